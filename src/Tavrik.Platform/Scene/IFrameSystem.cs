namespace Tavrik.Platform;

/// <summary>A per-frame system of the app, such as the animation runner.</summary>
public interface IFrameSystem
{
    /// <summary>Steps the system after the frame's updates and tasks.</summary>
    void Step(float deltaTime, float realDeltaTime);

    /// <summary>True while the system needs frames (something moves).</summary>
    bool IsBusy { get; }
}
