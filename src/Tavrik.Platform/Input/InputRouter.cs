/*
 * Turns host events into calls on scene nodes. App.Step calls BeginFrame, then hands each event it
 * does not use itself to Handle, which picks a method by the event's kind. A press chooses its
 * press target and drag candidate once, by hit test; later moves and the release act on those two,
 * whatever lies under the pointer by then. Typed text and most keys go first to the focused field
 * while it is live, and otherwise to the signals.
 */
using System.Numerics;
using SkiaSharp;
using Tavrik.Platform.Hosting;

namespace Tavrik.Platform;

/// <summary>
/// Routes pointer, wheel and key events to the nodes under them, by real hit-testing
/// from the topmost node down. Escape is the back key.
/// </summary>
public sealed class InputRouter
{
    /// <summary>Movement in canvas units after which a press becomes a drag.</summary>
    public const float DragThreshold = 14;

    private readonly App app;
    /// <summary>
    /// One instance is reused for every call, so a handler that needs the values later must copy
    /// them out.
    /// </summary>
    private readonly PointerEvent pointer = new();
    private Node? pressTarget;
    private Node? dragTarget;
    /// <summary>
    /// Chosen at the press, but it becomes dragTarget only once the movement passes DragThreshold.
    /// </summary>
    private IDragHandler? dragCandidate;
    private bool pressed;
    private bool dragging;
    private bool clickEligible;
    private Node? hovered;

    internal InputRouter(App app) => this.app = app;

    /// <summary>True in the frame in which the back key (Escape) was pressed.</summary>
    public bool BackPressed { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown => pressed;

    /// <summary>The node that has the keyboard focus.</summary>
    public ITextInputHandler? Focused { get; private set; }

    /// <summary>Every key pressed down, for listeners such as the on-screen keyboard.</summary>
    public Signal<KeyPress> KeyDown { get; } = new();

    /// <summary>Every press of the primary pointer, in canvas units, before it reaches any node.</summary>
    public Signal<Vector2> PointerPressed { get; } = new();

    /// <summary>Every piece of text typed while no field has the focus.</summary>
    public Signal<string> TextTyped { get; } = new();

    /// <summary>
    /// Runs before the frame's events are polled, so BackPressed stays true for the rest of the
    /// frame that set it.
    /// </summary>
    internal void BeginFrame() => BackPressed = false;

    internal void EndFrame()
    {
    }

    /// <summary>
    /// Moves the keyboard focus; null clears it. Focused already holds the new handler when the old
    /// one hears of its loss, and the loss is told before the gain.
    /// </summary>
    public void Focus(ITextInputHandler? handler)
    {
        if (Focused == handler)
        {
            return;
        }

        var previous = Focused;
        Focused = handler;
        if (previous != null)
        {
            Guard.Run(() => previous.OnFocusChanged(false));
        }

        if (handler != null)
        {
            Guard.Run(() => handler.OnFocusChanged(true));
        }
    }

    internal void Handle(HostEvent e)
    {
        // Host positions are in pixels: with a PixelScale of 2, (400, 600) becomes (200, 300). The
        // wheel delta is passed on as it comes.
        var position = e.Position / app.PixelScale;
        switch (e.Kind)
        {
            case HostEventKind.PointerDown:
                PointerDown(position, e.Button);
                break;
            case HostEventKind.PointerMove:
                PointerMove(position);
                break;
            case HostEventKind.PointerUp:
                PointerUp(position);
                break;
            case HostEventKind.Wheel:
                Wheel(position, e.Wheel);
                break;
            case HostEventKind.KeyDown:
                KeyPressed(e);
                break;
            case HostEventKind.TextInput:
                if (Focused != null && IsLive(Focused))
                {
                    var f = Focused;
                    Guard.Run(() => f.OnText(e.Text));
                }
                else
                {
                    TextTyped.Invoke(e.Text);
                }

                break;
            case HostEventKind.TextEditing:
                // Unlike committed text, composing text has no signal to fall back on and is
                // dropped without a live field.
                if (Focused != null && IsLive(Focused))
                {
                    var f = Focused;
                    Guard.Run(() => f.OnEditing(e.Text, e.EditCursor));
                }

                break;
        }
    }

    /// <summary>The topmost node at a canvas point that takes pointer input.</summary>
    public Node? HitTest(Vector2 canvasPoint) => HitTest(app.Root, canvasPoint, SKMatrix.Identity);

    /// <summary>
    /// The walk down carries each node's matrix to the canvas, so a long list costs one matrix
    /// per node rather than a walk up to the root for each.
    /// </summary>
    private static Node? HitTest(Node node, Vector2 point, SKMatrix parentToCanvas)
    {
        // An inactive or non-interactable node takes its whole subtree out of the search.
        if (!node.ActiveInHierarchy || !node.Interactable)
        {
            return null;
        }

        var toCanvas = parentToCanvas.PreConcat(node.LocalMatrix);
        // A matrix without an inverse, such as a scale of zero, gives NaN, which lies in no
        // rectangle.
        var local = toCanvas.TryInvert(out var inverse) ? ToVector(inverse.MapPoint(point.X, point.Y)) : new Vector2(float.NaN, float.NaN);
        // With clipping on, children that stick out of the node cannot be hit there; without it
        // they can.
        if (node.ClipChildren && !node.LocalRect.Contains(local.X, local.Y))
        {
            return null;
        }

        // Later children count as lying on top, so the walk runs backwards, and a hit child wins
        // over its parent.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(node.Children[i], point, toCanvas);
            if (hit != null)
            {
                return hit;
            }
        }

        // A node with BlocksInput set is hit even without a handler, and so shields what lies
        // behind it.
        var takesInput = node.BlocksInput || node is IPointerHandler or IClickHandler or IDragHandler or IScrollHandler or IHoverHandler;
        return takesInput && node.HitTest(local) ? node : null;
    }

    private static Vector2 ToVector(SKPoint p) => new(p.X, p.Y);

    /// <summary>
    /// The node and its ancestors, nearest first; empty for null. Taking the first match lets a
    /// press on a label reach the button around it.
    /// </summary>
    private static IEnumerable<Node> Chain(Node? node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            yield return n;
        }
    }

    private void PointerDown(Vector2 position, int button)
    {
        if (button == 1)
        {
            // Listeners run before the hit test, so a node they hide or show here already counts
            // for this press.
            PointerPressed.Invoke(position);
        }

        PointerPosition = position;
        var hit = HitTest(position);
        pressed = true;
        dragging = false;
        clickEligible = true;
        pointer.Position = pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        pointer.Button = button;
        pointer.Time = app.RealTime;
        // Press target and drag candidate are sought separately: for a button inside a draggable
        // list, the button takes the press and the list waits for a drag.
        pressTarget = Chain(hit).FirstOrDefault(n => n is IPointerHandler or IClickHandler);
        dragCandidate = Chain(hit).OfType<IDragHandler>().FirstOrDefault();
        pointer.PressTarget = pressTarget;
        // A press outside the focused field ends its focus; one on its child does not. This comes
        // before OnPointerDown, so a field that focuses itself there keeps the focus.
        if (Focused != null && (hit == null || !Chain(hit).Any(n => n == Focused)))
        {
            Focus(null);
        }

        if (pressTarget is IPointerHandler handler)
        {
            Guard.Run(() => handler.OnPointerDown(pointer));
        }
    }

    private void PointerMove(Vector2 position)
    {
        // Must be taken before PointerPosition is overwritten, or the delta would be zero.
        pointer.Delta = position - PointerPosition;
        PointerPosition = position;
        pointer.Position = position;
        pointer.Time = app.RealTime;
        if (!pressed)
        {
            UpdateHover(position);
            return;
        }

        // Measured from the press, not the last move: (9, 12) away is 15 units and starts a drag,
        // while exactly 14 does not.
        if (!dragging && dragCandidate != null && Vector2.Distance(position, pointer.PressPosition) > DragThreshold)
        {
            dragging = true;
            dragTarget = dragCandidate as Node;

            // A drag is never a tap, also when the dragged node takes taps itself.
            clickEligible = false;
            if (pressTarget != null && pressTarget != dragTarget)
            {
                // The drag takes over the press: the pressed button lets go.
                if (pressTarget is IPointerHandler up)
                {
                    Guard.Run(() => up.OnPointerUp(pointer));
                }

                // Cleared so that the release does not send this node a second OnPointerUp.
                pressTarget = null;
            }

            var d = dragCandidate;
            Guard.Run(() => d.OnBeginDrag(pointer));
        }

        // The move that starts the drag also gets here, so OnBeginDrag is followed at once by the
        // first OnDrag.
        if (dragging && dragCandidate != null && IsLive(dragTarget))
        {
            var d = dragCandidate;
            Guard.Run(() => d.OnDrag(pointer));
        }
    }

    private void PointerUp(Vector2 position)
    {
        // A release without a press before it is ignored.
        if (!pressed)
        {
            return;
        }

        PointerPosition = position;
        pointer.Position = position;
        pointer.Time = app.RealTime;
        // Cleared before the handlers run, so IsPointerDown is already false inside OnEndDrag,
        // OnPointerUp and OnClick.
        pressed = false;
        if (dragging && dragCandidate != null && IsLive(dragTarget))
        {
            var d = dragCandidate;
            Guard.Run(() => d.OnEndDrag(pointer));
        }

        var target = pressTarget;
        pressTarget = null;
        dragging = false;
        if (target == null || !target.ActiveInHierarchy)
        {
            return;
        }

        if (target is IPointerHandler handler)
        {
            Guard.Run(() => handler.OnPointerUp(pointer));
        }

        // Tested after OnPointerUp, so a node that hid itself there gets no click. Releasing on a
        // child of the target still counts as a tap.
        var over = HitTest(position);
        if (clickEligible && target is IClickHandler click && Chain(over).Contains(target))
        {
            Guard.Run(() => click.OnClick(pointer));
        }
    }

    /// <summary>
    /// Called only while nothing is pressed, so hover stays as it was during a press or drag.
    /// </summary>
    private void UpdateHover(Vector2 position)
    {
        var over = Chain(HitTest(position)).FirstOrDefault(n => n is IHoverHandler);
        if (over == hovered)
        {
            return;
        }

        // A node that went inactive while hovered is not told of the exit.
        if (hovered is IHoverHandler old && hovered.ActiveInHierarchy)
        {
            Guard.Run(old.OnPointerExit);
        }

        hovered = over;
        if (over is IHoverHandler now)
        {
            Guard.Run(now.OnPointerEnter);
        }
    }

    private void Wheel(Vector2 position, Vector2 delta)
    {
        // The nearest scroll handler takes the wheel alone: a list inside another scrolls and the
        // outer one hears nothing.
        var target = Chain(HitTest(position)).OfType<IScrollHandler>().FirstOrDefault();
        if (target != null)
        {
            Guard.Run(() => target.OnScroll(delta));
        }
    }

    private void KeyPressed(HostEvent e)
    {
        // Escape is not used up here; it still goes on to the focused field and KeyDown.
        if (e.Key == Key.Escape && !e.Repeat)
        {
            BackPressed = true;
        }

        // The first press of Tab ends here even when no field can take the focus; its repeats
        // while held go on like other keys.
        if (e.Key == Key.Tab && !e.Repeat)
        {
            MoveFocus(e.Modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
            return;
        }

        if (Focused != null && IsLive(Focused))
        {
            var f = Focused;
            var used = false;
            Guard.Run(() => used = f.OnKey(e.Key, e.Modifiers));
            if (used)
            {
                return;
            }
        }

        // Reached only by keys the focused field did not use.
        KeyDown.Invoke(new KeyPress(e.Key, e.Modifiers, e.Repeat));
    }

    /// <summary>Tab moves the focus through the fields of the topmost active group, in tree order.</summary>
    private void MoveFocus(int direction)
    {
        // Gathered afresh from the whole tree at each Tab, so hidden fields and those that refuse
        // focus drop out.
        var fields = app.Root.Descendants()
            .Where(n => n.ActiveInHierarchy && n is ITextInputHandler { CanFocus: true })
            .Cast<ITextInputHandler>()
            .ToList();
        if (fields.Count == 0)
        {
            return;
        }

        var index = Focused == null ? -1 : fields.IndexOf(Focused);
        // Adding the count keeps the remainder from going negative: of three fields, going back
        // from 0 gives (0 - 1 + 3) % 3 = 2. With no current field in the list, Tab starts at the
        // first and Shift+Tab at the last.
        var next = index < 0 ? (direction > 0 ? 0 : fields.Count - 1) : (index + direction + fields.Count) % fields.Count;
        Focus(fields[next]);
    }

    /// <summary>
    /// A handler that is not a node has no active state and counts as live; null never does.
    /// </summary>
    private static bool IsLive(object? node) => node is Node { ActiveInHierarchy: true } || (node != null && node is not Node);
}
