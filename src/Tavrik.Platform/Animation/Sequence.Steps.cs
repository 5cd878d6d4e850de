/*
 * Builds the tweens behind a sequence's fluent calls and places them at its cursor through Step,
 * so chained steps run together until Then, Delay or Call moves the cursor. Steps towards an end
 * value use ValueTween; offsets, punches and jumps use CurveTween, which adds a shape to the start
 * value. The start is read once, when the step is first reached, so a step after Then continues
 * from where the earlier one left the node. Later frames write values computed from that start, so
 * two steps in one group that set the same property overwrite each other instead of adding up.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform.Animation;

/// <summary>The fluent steps of a sequence; each animates its target node from where it stands.</summary>
public sealed partial class Sequence
{
    public Sequence ScaleTo(float scale, float duration, Ease ease = Ease.OutQuad) => ScaleTo(new Vector2(scale, scale), duration, ease);

    public Sequence ScaleTo(Vector2 scale, float duration, Ease ease = Ease.OutQuad) =>
        Step(Make(() => Node.Scale, v => Node.Scale = v, scale, duration, ease, Lerp.Vector));

    public Sequence MoveTo(Vector2 position, float duration, Ease ease = Ease.OutQuad) =>
        Step(Make(() => Node.Position, v => Node.Position = v, position, duration, ease, Lerp.Vector));

    /// <summary>
    /// Reads Y afresh on each write, so it can share a group with MoveYTo without undoing its
    /// movement.
    /// </summary>
    public Sequence MoveXTo(float x, float duration, Ease ease = Ease.OutQuad) =>
        Step(Make(() => Node.Position.X, v => Node.Position = new Vector2(v, Node.Position.Y), x, duration, ease, Lerp.Float));

    public Sequence MoveYTo(float y, float duration, Ease ease = Ease.OutQuad) =>
        Step(Make(() => Node.Position.Y, v => Node.Position = new Vector2(Node.Position.X, v), y, duration, ease, Lerp.Float));

    /// <summary>Moves by an offset from wherever the node stands when the step begins.</summary>
    public Sequence MoveBy(Vector2 offset, float duration, Ease ease = Ease.OutQuad) =>
        Step(new CurveTween<Vector2>(() => Node.Position, v => Node.Position = v, duration, (start, t) => start + (offset * t)) { Ease = ease });

    public Sequence FadeTo(float alpha, float duration, Ease ease = Ease.OutQuad) =>
        Step(Make(() => Node.Alpha, v => Node.Alpha = v, alpha, duration, ease, Lerp.Float));

    /// <summary>
    /// Degrees are blended as plain numbers with no shortest way round: 350 to 10 turns back
    /// through 340 degrees.
    /// </summary>
    public Sequence RotateTo(float degrees, float duration, Ease ease = Ease.OutQuad) =>
        Step(Make(() => Node.Rotation, v => Node.Rotation = v, degrees, duration, ease, Lerp.Float));

    public Sequence SizeTo(Vector2 size, float duration, Ease ease = Ease.OutQuad) =>
        Step(Make(() => Node.Size, v => Node.Size = v, size, duration, ease, Lerp.Vector));

    public Sequence ColorTo(SKColor color, float duration, Ease ease = Ease.OutQuad)
    {
        // Checked while the chain is built, so an unsuitable node throws here and not in the
        // middle of playback.
        var colored = Node as IColored ?? throw new InvalidOperationException($"{Node.Name} has no colour to animate");
        return Step(Make(() => colored.Color, v => colored.Color = v, color, duration, ease, Lerp.Color));
    }

    public Sequence FillTo(float amount, float duration, Ease ease = Ease.OutQuad)
    {
        var filled = Node as IFilled ?? throw new InvalidOperationException($"{Node.Name} has no fill to animate");
        // Lerp.Float does not clamp, so an ease such as OutBack sends amounts past the target to
        // the setter.
        return Step(Make(() => filled.FillAmount, v => filled.FillAmount = v, amount, duration, ease, Lerp.Float));
    }

    /// <summary>Animates any number from one value to another through a setter.</summary>
    public Sequence Value(float from, float to, float duration, Action<float> set, Ease ease = Ease.OutQuad) =>
        Step(new ValueTween<float>(() => from, set, to, duration, Lerp.Float) { Ease = ease });

    /// <summary>Punches the scale out by the given amount and lets it spring back.</summary>
    public Sequence PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Step(new CurveTween<Vector2>(() => Node.Scale, v => Node.Scale = v, duration, (start, t) => start + (punch * Punch(t, vibrato, elasticity))) { Ease = Ease.Linear });

    /// <summary>
    /// The ease is linear to keep the swings evenly spaced; Punch already does the fading. The
    /// start position returns at the end.
    /// </summary>
    public Sequence PunchPosition(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Step(new CurveTween<Vector2>(() => Node.Position, v => Node.Position = v, duration, (start, t) => start + (punch * Punch(t, vibrato, elasticity))) { Ease = Ease.Linear });

    public Sequence PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        Step(new CurveTween<float>(() => Node.Rotation, v => Node.Rotation = v, duration, (start, t) => start + (degrees * Punch(t, vibrato, elasticity))) { Ease = Ease.Linear });

    /// <summary>Jumps to a position in arcs of the given height (upwards on the screen).</summary>
    public Sequence Jump(Vector2 to, float jumpPower, int numJumps, float duration, Ease ease = Ease.OutQuad) =>
        Step(new CurveTween<Vector2>(() => Node.Position, v => Node.Position = v, duration, (start, t) =>
            Lerp.Vector(start, to, t) - new Vector2(0, jumpPower * MathF.Abs(MathF.Sin(t * MathF.PI * numJumps))))
        { Ease = ease });

    /// <summary>
    /// Most steps read this only inside their getters and setters, so without a target they throw
    /// when played, while ColorTo and FillTo throw at the call.
    /// </summary>
    private Node Node => Target ?? throw new InvalidOperationException("this sequence has no target node");

    /// <summary>A spring that starts towards the punch, swings back less each time and settles at 0.</summary>
    private static float Punch(float t, int vibrato, float elasticity)
    {
        if (t >= 1)
        {
            return 0;
        }

        // Counts half waves, out and back alike, with at least one: 10 gives five swings each way.
        var swings = Math.Max(1, vibrato);
        var wave = MathF.Sin(t * MathF.PI * swings);
        var decay = 1 - t;
        // Elasticity scales only the backward swings, and 0 removes them. With vibrato 10, t =
        // 0.05 gives 0.95, and t = 0.15 gives -0.85, or -0.425 at elasticity 0.5.
        return wave < 0 ? wave * decay * Math.Clamp(elasticity, 0, 1) : wave * decay;
    }

    /// <summary>
    /// The ease belongs on each tween because the sequence passes its time on without easing it.
    /// </summary>
    private static ValueTween<T> Make<T>(Func<T> get, Action<T> set, T end, float duration, Ease ease, Func<T, T, float, T> lerp) =>
        new(get, set, end, duration, lerp) { Ease = ease };
}
