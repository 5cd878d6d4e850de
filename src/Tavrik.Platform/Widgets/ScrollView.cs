using System.Numerics;
using SkiaSharp;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// A viewport that clips its <see cref="Content"/> and scrolls it by drag (with inertia and an
/// elastic edge), by the mouse wheel, or from code. Content taller or wider than the viewport
/// scrolls; a drag that starts on a button inside scrolls and does not tap the button.
/// </summary>
public class ScrollView : Node, IDragHandler, IScrollHandler
{
    private const float DecelerationRate = 0.135f;
    private const float Elasticity = 0.1f;
    private const float StopSpeedSquared = 400;
    private const float WheelStep = 1.5f;
    private const float WheelSmoothing = 14;

    private Vector2 offset;
    private Vector2 measuredViewport;
    private Vector2 velocity;
    private Vector2 wheelTarget;
    private bool wheelActive;
    private Vector2 dragStartOffset;
    private Vector2 dragStartPointer;
    private double lastDragTime;
    private (Vector2 From, Vector2 To, float Duration, float Elapsed)? glide;

    public ScrollView(string? name = null)
        : base(name ?? nameof(ScrollView))
    {
        ClipChildren = true;
        BlocksInput = true;
        Content = new Node("Content") { CullChildren = true };
        Content.AnchorMin = Vector2.Zero;
        Content.AnchorMax = new Vector2(1, 0);
        Content.Pivot = Vector2.Zero;
        base.AddChild(Content);
        base.AddChild(new Scrollbar(this));
    }

    /// <summary>What scrolls. Give it a layout (a vertical stack) so it measures itself.</summary>
    public Node Content { get; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Shows a thin rounded bar while the content is longer than the viewport.</summary>
    public bool ShowScrollbar { get; set; } = true;

    public SKColor ScrollbarColor { get; set; } = new(0x6F, 0x6A, 0x9E, 0x70);

    public bool IsDragging { get; private set; }

    public Vector2 Velocity => velocity;

    /// <summary>How far the content is scrolled, in canvas units (positive scrolls down and right).</summary>
    public Vector2 Offset => offset;

    /// <summary>Raised whenever the scroll position changes.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public Vector2 ContentSize { get; private set; }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, ContentSize - new Vector2(LayoutWidth, LayoutHeight));

    /// <summary>0 at the top or left, 1 at the bottom or right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            return new Vector2(max.X > 0 ? offset.X / max.X : 0, max.Y > 0 ? offset.Y / max.Y : 0);
        }

        set => SetOffset(value * MaxOffset);
    }

    public void SetOffset(Vector2 value)
    {
        // The start needs no measure: a list sent back to its top while it fills costs nothing more.
        if (value != Vector2.Zero)
        {
            MeasureIfStale();
        }

        glide = null;
        velocity = Vector2.Zero;
        wheelActive = false;
        Apply(Vector2.Clamp(value, Vector2.Zero, MaxOffset));
    }

    /// <summary>Glides to an offset over the given time (at once when 0).</summary>
    public void ScrollTo(Vector2 target, float duration)
    {
        MeasureIfStale();
        target = Vector2.Clamp(target, Vector2.Zero, MaxOffset);
        if (duration <= 0)
        {
            SetOffset(target);
            return;
        }

        velocity = Vector2.Zero;
        wheelActive = false;
        glide = (offset, target, duration, 0);
        Invalidate();
    }

    /// <summary>Scrolls so that a node inside the content stands at the top (or left) of the viewport.</summary>
    public void ScrollTo(Node child, float duration, float margin = 0)
    {
        MeasureIfStale();
        App?.LayoutIfNeeded();
        var local = CanvasToLocal(child.LocalToCanvas(Vector2.Zero)) + offset;
        ScrollTo(new Vector2(Horizontal ? local.X - margin : offset.X, Vertical ? local.Y - margin : offset.Y), duration);
    }

    /// <summary>True while the view moves by itself: inertia, a glide, the wheel or a spring back.</summary>
    public bool IsMoving => glide != null || wheelActive || velocity.LengthSquared() > StopSpeedSquared || OutOfBounds;

    public void OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        glide = null;
        wheelActive = false;
        velocity = Vector2.Zero;
        dragStartOffset = offset;
        dragStartPointer = e.Position;
        lastDragTime = e.Time;
    }

    public void OnDrag(PointerEvent e)
    {
        var wanted = dragStartOffset - Mask(e.Position - dragStartPointer);
        var next = Rubber(wanted);
        var dt = (float)Math.Max(e.Time - lastDragTime, 1e-3);
        var instant = (next - offset) / dt;
        velocity = Vector2.Lerp(velocity, instant, 0.5f);
        lastDragTime = e.Time;
        Apply(next);
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnScroll(Vector2 delta)
    {
        var step = delta * WheelStep;
        var baseOffset = wheelActive ? wheelTarget : offset;
        var direction = Vertical ? new Vector2(0, -step.Y) : new Vector2(-step.Y, 0);
        if (Horizontal && Vertical)
        {
            direction = new Vector2(-step.X, -step.Y);
        }

        glide = null;
        velocity = Vector2.Zero;
        wheelTarget = Vector2.Clamp(baseOffset + direction, Vector2.Zero, MaxOffset);
        wheelActive = true;
        Invalidate();
    }

    protected override void OnLateUpdate()
    {
        // Scrolling moves the content without a layout pass, so the content is measured again
        // only when something was laid out anew or the viewport itself changed size.
        if (App is not { LayoutPending: false } || IsStale)
        {
            MeasureContent();
        }

        Move();
    }

    private bool IsStale => ContentSize == Vector2.Zero || new Vector2(LayoutWidth, LayoutHeight) != measuredViewport;

    /// <summary>
    /// Measures the content before an offset is clamped to it. A view shown in this frame has
    /// not been measured by a frame yet (nor re-measured after a resize), so without this a
    /// scroll from code would be clamped to nothing and stay at the start.
    /// </summary>
    private void MeasureIfStale()
    {
        if (App is not { } app)
        {
            return;
        }

        if (app.LayoutPending)
        {
            app.LayoutIfNeeded();
            MeasureContent();
        }
        else if (IsStale)
        {
            MeasureContent();
        }
    }

    private void MeasureContent()
    {
        measuredViewport = new Vector2(LayoutWidth, LayoutHeight);
        var measured = Content.Measure(LayoutWidth);
        var size = new Vector2(Horizontal ? measured.X : LayoutWidth, Vertical ? measured.Y : LayoutHeight);
        if (size != ContentSize)
        {
            ContentSize = size;
            Content.Size = new Vector2(Horizontal ? size.X - LayoutWidth : 0, size.Y);
        }
    }

    private void Move()
    {
        var dt = App?.DeltaTime ?? 0;
        if (dt <= 0 || IsDragging)
        {
            return;
        }

        if (glide is { } g)
        {
            var elapsed = g.Elapsed + dt;
            var t = Math.Clamp(elapsed / g.Duration, 0, 1);
            var eased = 1 - MathF.Pow(1 - t, 3);
            Apply(Vector2.Lerp(g.From, g.To, eased));
            glide = t >= 1 ? null : (g.From, g.To, g.Duration, elapsed);
            return;
        }

        if (wheelActive)
        {
            var next = Vector2.Lerp(offset, wheelTarget, Math.Clamp(dt * WheelSmoothing, 0, 1));
            if (Vector2.Distance(next, wheelTarget) < 0.5f)
            {
                next = wheelTarget;
                wheelActive = false;
            }

            Apply(next);
            return;
        }

        if (OutOfBounds)
        {
            // Spring back to the nearest edge.
            var target = Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
            velocity = Vector2.Zero;
            var next = Vector2.Lerp(offset, target, Math.Clamp(dt * 12, 0, 1));
            Apply(Vector2.Distance(next, target) < 0.5f ? target : next);
            return;
        }

        if (velocity.LengthSquared() > StopSpeedSquared)
        {
            velocity *= MathF.Pow(DecelerationRate, dt);
            var next = offset + (velocity * dt);
            var clamped = Vector2.Clamp(next, Vector2.Zero, MaxOffset);
            if (clamped != next)
            {
                velocity = Vector2.Zero;
            }

            Apply(clamped);
        }
        else
        {
            velocity = Vector2.Zero;
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (IsMoving)
        {
            Invalidate();
        }
    }

    /// <summary>Draws the scrollbar over the content.</summary>
    private void DrawScrollbar(SKCanvas canvas)
    {
        var max = MaxOffset;
        if (!ShowScrollbar || !Vertical || max.Y <= 0)
        {
            return;
        }

        var h = LayoutHeight;
        var barHeight = Math.Max(60, h * h / ContentSize.Y);
        var y = (h - barHeight) * Math.Clamp(offset.Y / max.Y, 0, 1);
        using var paint = new SKPaint { IsAntialias = true, Color = ScrollbarColor };
        canvas.DrawRoundRect(SKRect.Create(LayoutWidth - 14, y, 8, barHeight), 4, 4, paint);
    }

    /// <summary>The bar drawn above the content, so the content never hides it.</summary>
    private sealed class Scrollbar : Node
    {
        private readonly ScrollView owner;

        public Scrollbar(ScrollView owner)
            : base(nameof(Scrollbar))
        {
            this.owner = owner;
            Stretch();
            IgnoreLayout = true;
        }

        protected internal override void Draw(SKCanvas canvas, DrawContext context) => owner.DrawScrollbar(canvas);
    }

    private bool OutOfBounds => offset != Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    /// <summary>Past an edge the content follows the finger only a little, like a rubber band.</summary>
    private Vector2 Rubber(Vector2 wanted)
    {
        var clamped = Vector2.Clamp(wanted, Vector2.Zero, MaxOffset);
        return clamped + ((wanted - clamped) * Elasticity * 3);
    }

    private void Apply(Vector2 value)
    {
        if (value == offset)
        {
            return;
        }

        offset = value;
        Content.Translation = -offset;
        Invalidate();
        Scrolled.Invoke(offset);
    }
}
