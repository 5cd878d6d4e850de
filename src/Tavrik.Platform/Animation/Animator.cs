namespace Tavrik.Platform.Animation;

/// <summary>
/// The animation switches of the current app. It keeps no state of its own: everything lives
/// on the app's <see cref="TweenRunner"/>, so a new app starts with animations on.
/// </summary>
public static class Animator
{
    /// <summary>When set, every animation completes in the frame it would have started: the effects are off.</summary>
    public static bool Instant
    {
        get => TweenRunner.Current.Instant;
        set => TweenRunner.Current.Instant = value;
    }
}
