using System.Numerics;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// Tells quick swipes of the pointer anywhere on the screen: left, right, up or down. A press
/// and its release are measured against each other; a slow move or a short one is no swipe.
/// </summary>
public sealed class SwipeManager : Node
{
    private bool wasDown;

    public SwipeManager()
        : base(nameof(SwipeManager))
    {
        IgnoreLayout = true;
    }

    /// <summary>Canvas units a swipe must exceed, each way.</summary>
    public float swipeThreshold { get; set; } = 50;

    public float timeThreshold { get; set; } = 0.3f;

    public bool interactable { get; set; } = true;

    public Signal OnSwipeLeft { get; } = new();

    public Signal OnSwipeRight { get; } = new();

    public Signal OnSwipeUp { get; } = new();

    public Signal OnSwipeDown { get; } = new();

    /// <summary>The latest pointer position reported: the press, then the release.</summary>
    public Vector2 fingerDown { get; private set; }

    public double fingerDownTime { get; private set; }

    /// <summary>Where the release is measured from: the press, and after each check the release.</summary>
    public Vector2 fingerUp { get; private set; }

    public double fingerUpTime { get; private set; }

    /// <summary>Raises the swipes of the move from <see cref="fingerUp"/> to <see cref="fingerDown"/>; a second report of the same release finds no move.</summary>
    public void CheckSwipe()
    {
        var seconds = fingerUpTime - fingerDownTime;
        if (seconds > timeThreshold || !interactable)
        {
            return;
        }

        // The canvas grows downwards; a finger's "up" is a smaller y.
        var flip = new Vector2(1, -1);
        var (horizontal, vertical) = SwipeCheck.Of(fingerUp * flip, fingerDown * flip, seconds, swipeThreshold, timeThreshold);
        (horizontal > 0 ? OnSwipeRight : horizontal < 0 ? OnSwipeLeft : null)?.Invoke();
        (vertical > 0 ? OnSwipeUp : vertical < 0 ? OnSwipeDown : null)?.Invoke();
        fingerUp = fingerDown;
    }

    protected override void OnUpdate(float deltaTime)
    {
        var input = App!.Input;
        var down = input.IsPointerDown;
        if (down && !wasDown)
        {
            fingerDown = fingerUp = input.PointerPosition;
            fingerDownTime = App.RealTime;
        }
        else if (!down && wasDown)
        {
            fingerDown = input.PointerPosition;
            fingerUpTime = App.RealTime;
            CheckSwipe();
        }

        wasDown = down;
    }
}
