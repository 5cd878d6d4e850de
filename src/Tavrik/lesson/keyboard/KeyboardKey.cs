using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Lesson.Keys;

/// <summary>
/// One key of the on-screen keyboard. A key types on release; held for half a second it
/// opens its panel of variants (on a Full keyboard, or always for a functional key) and
/// the variant under the finger at release types instead.
/// </summary>
public sealed partial class KeyboardKey : Node, IPointerHandler, IDragHandler
{
    public const float HoldGateTime = 0.5f;

    public KeyboardKey(Keyboard keyboard, string value, bool isFunctionalKey = false, KeyboardKey? parentKey = null)
        : base("Key " + value)
    {
        this.keyboard = keyboard;
        this.value = value;
        this.isFunctionalKey = isFunctionalKey;
        this.parentKey = parentKey;
        BuildView();
    }

    public Keyboard keyboard { get; }

    /// <summary>What the key types: its lower-case character, or "Backspace".</summary>
    public string value { get; set; }

    /// <summary>Panel of the variants, hidden until a long press; absent for keys without variants.</summary>
    public Node? specialKeyPanel { get; private set; }

    /// <summary>The variants' container inside the panel; its direct children are the variant keys.</summary>
    public Node? specialKeyHolder { get; private set; }

    /// <summary>For a variant, the main key whose panel holds it.</summary>
    public KeyboardKey? parentKey { get; }

    public bool isFunctionalKey { get; }

    public float holdTimer { get; private set; }

    public PointerEvent? pointerDownEventData { get; private set; }

    /// <summary>The variant under the finger while the panel is open.</summary>
    public KeyboardKey? activeKey { get; private set; }

    internal int VariantCount => specialKeyHolder?.Children.Count(c => c.IsAlive) ?? 0;

    public IEnumerable<KeyboardKey> GetVariants() => specialKeyHolder?.Children.OfType<KeyboardKey>().Where(k => k.IsAlive) ?? [];

    /// <summary>Whether a long press opens the panel on the keyboard's current type.</summary>
    public bool CanOpenPanel => specialKeyPanel != null && (isFunctionalKey || keyboard.keyboardType == Profile.KeyboardType.Full);

    /// <summary>Reports the key: backspace as its own event, every other key with the position of its main key.</summary>
    public void KeyPress()
    {
        UiSound.Play(keyboard, UiSound.Tap);
        keyboard.Report(this);
    }

    public void OnPointerDown(PointerEvent e)
    {
        holdTimer = HoldGateTime;
        pointerDownEventData = e;
        SetPressedLook(true);
    }

    public void OnPointerUp(PointerEvent e)
    {
        holdTimer = 0;
        SetPressedLook(false);
        HideSpecialKeyPanel();
        var chosen = activeKey;
        ClearSelection();
        (chosen ?? this).KeyPress();
    }

    public void OnBeginDrag(PointerEvent e) => SelectActiveKey(e);

    public void OnDrag(PointerEvent e) => SelectActiveKey(e);

    public void OnEndDrag(PointerEvent e) => SelectActiveKey(e);

    /// <summary>Finds the variant under the pointer; only the horizontal position decides, the last match wins.</summary>
    public void SelectActiveKey(PointerEvent pointer)
    {
        if (specialKeyPanel is not { ActiveSelf: true })
        {
            return;
        }

        activeKey = null;
        foreach (var variant in GetVariants())
        {
            var local = variant.CanvasToLocal(pointer.Position);
            if (float.IsNaN(local.X))
            {
                continue;
            }

            var over = local.X > 0 && local.X < variant.LayoutWidth;
            variant.SetHighlight(over);
            if (over)
            {
                activeKey = variant;
            }
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (holdTimer <= 0)
        {
            return;
        }

        holdTimer -= deltaTime;
        if (holdTimer < 0 && CanOpenPanel)
        {
            ShowSpecialKeyPanel();
            var press = pointerDownEventData;
            Run(SelectAtEndOfFrame(press));
        }
    }

    protected override void OnEnabled() => UpdateUppercase();

    internal void AttachPanel(Node panel, Node holder)
    {
        specialKeyPanel = panel;
        specialKeyHolder = holder;
    }

    internal void RemovePanel()
    {
        specialKeyPanel?.Parent?.RemoveChild(specialKeyPanel);
        specialKeyPanel?.Destroy();
        specialKeyPanel = null;
        specialKeyHolder = null;
        microShiftImage?.SetActive(false);
    }

    private void ClearSelection()
    {
        foreach (var variant in GetVariants())
        {
            variant.SetHighlight(false);
        }

        activeKey = null;
    }

    private System.Collections.IEnumerator SelectAtEndOfFrame(PointerEvent? press)
    {
        yield return Wait.EndOfFrame;
        if (press != null)
        {
            SelectActiveKey(press);
        }
    }
}
