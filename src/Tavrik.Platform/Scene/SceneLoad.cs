namespace Tavrik.Platform;

/// <summary>
/// A screen change in progress. While activation is held the progress stops at 0.9;
/// once allowed, the new screen replaces the old one in the next frame.
/// </summary>
public sealed class SceneLoad
{
    public const float HeldProgress = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal Scene? Prepared { get; set; }
}
