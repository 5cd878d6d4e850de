using Tavrik.Studio.Audio;

namespace Tavrik.Studio.Sounds;

/// <summary>A named UI sound and the recipe that renders it.</summary>
public sealed record SoundDesign(string Name, Func<MonoClip> Render);
