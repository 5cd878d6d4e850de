using System.Numerics;

namespace Tavrik.Lesson;

/// <summary>
/// The animation arithmetic of tutorial markers: an arrow swings half its size along its direction
/// and back (1.0 s out, 0.5 s back, for ever); a hand shrinks to 0.8 and grows back on the same beat.
/// </summary>
public static class PointerMotion
{
    public const float OutSeconds = 1.0f;
    public const float BackSeconds = 0.5f;
    public const float FingerScale = 0.8f;

    /// <summary>The move loop's offset as a share of the marker's width and height.</summary>
    public static Vector2 Direction(TutorialPointer.PointerAnimationType type) => type switch
    {
        TutorialPointer.PointerAnimationType.Left => new(0.5f, 0),
        TutorialPointer.PointerAnimationType.Up => new(0, -0.5f),
        TutorialPointer.PointerAnimationType.Right => new(-0.5f, 0),
        TutorialPointer.PointerAnimationType.Down => new(0, 0.5f),
        TutorialPointer.PointerAnimationType.UpLeft => new(0.5f, -0.5f),
        TutorialPointer.PointerAnimationType.UpRight => new(-0.5f, -0.5f),
        TutorialPointer.PointerAnimationType.DownLeft => new(0.5f, 0.5f),
        TutorialPointer.PointerAnimationType.DownRight => new(-0.5f, 0.5f),
        _ => Vector2.Zero,
    };

    /// <summary>The share (0 to 1) of the way out at a time of the loop: out in 1.0 s, back in 0.5 s, both easing out.</summary>
    public static float Swing(float time)
    {
        var t = time % (OutSeconds + BackSeconds);
        return t < OutSeconds ? OutSine(t / OutSeconds) : 1 - OutSine((t - OutSeconds) / BackSeconds);
    }

    /// <summary>The visual's offset and scale at a time of the loop.</summary>
    public static (Vector2 Offset, float Scale) At(TutorialPointer.PointerAnimationType type, Vector2 size, float time)
    {
        var share = Swing(time);
        if (type == TutorialPointer.PointerAnimationType.Finger)
        {
            return (Vector2.Zero, 1 - ((1 - FingerScale) * share));
        }

        return (Direction(type) * size * share, 1);
    }

    /// <summary>
    /// Where an arrow rests beside its target: on the side it swings towards, its tip at the
    /// target's edge, so it swings away and comes back to touch it. Holes and hands sit on the target.
    /// </summary>
    public static Vector2 Rest(TutorialPointer.PointerAnimationType type, Vector2 size, Vector2 targetSize)
    {
        var d = Direction(type);
        if (d == Vector2.Zero)
        {
            return Vector2.Zero;
        }

        var unit = new Vector2(MathF.Sign(d.X), MathF.Sign(d.Y));
        return unit * ((targetSize + size) / 2);
    }

    /// <summary>
    /// The way an arrow is shown beside a target centred at <paramref name="center"/>: its own, or
    /// turned about on each axis where its farthest swing would leave <paramref name="bounds"/>
    /// (a target at the screen's edge gets its arrow from the other side).
    /// </summary>
    public static TutorialPointer.PointerAnimationType Inside(TutorialPointer.PointerAnimationType type, Vector2 center, Vector2 size, Vector2 targetSize, Vector2 bounds)
    {
        var d = Direction(type);
        if (d == Vector2.Zero)
        {
            return type;
        }

        var far = center + Rest(type, size, targetSize) + (d * size);
        var outX = far.X - (size.X / 2) < 0 || far.X + (size.X / 2) > bounds.X;
        var outY = far.Y - (size.Y / 2) < 0 || far.Y + (size.Y / 2) > bounds.Y;
        var turned = new Vector2(outX ? -d.X : d.X, outY ? -d.Y : d.Y);
        return Enum.GetValues<TutorialPointer.PointerAnimationType>().FirstOrDefault(t => t != TutorialPointer.PointerAnimationType.Finger && Direction(t) == turned, type);
    }

    /// <summary>The arrow picture points up; this turns it towards the target.</summary>
    public static float ArrowRotation(TutorialPointer.PointerAnimationType type)
    {
        var d = -Direction(type);
        return d == Vector2.Zero ? 0 : MathF.Atan2(d.X, -d.Y) * 180 / MathF.PI;
    }

    private static float OutSine(float x) => MathF.Sin(Math.Clamp(x, 0, 1) * MathF.PI / 2);
}
