using Tavrik.Studio.Audio;

namespace Tavrik.Studio.Music;

/// <summary>A piece of background music: its file name, how to compose it and its room sound.</summary>
public abstract class Song
{
    public abstract string Name { get; }

    public abstract LoopRenderer.Effects Effects { get; }

    public abstract Score Compose();

    public MonoClip Render() => Mastering.Master(LoopRenderer.Render(Compose(), Effects));
}
