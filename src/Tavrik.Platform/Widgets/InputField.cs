using SkiaSharp;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Text;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// A single-line text field: typing, selection, the clipboard, input-method composition,
/// password masking and right-to-left text. It draws its own rounded box; the colours are
/// open so the game's kit can theme it.
/// </summary>
public partial class InputField : Node, ITextInputHandler, IClickHandler, IDragHandler
{
    /// <summary>Half a period of the caret's blink, in real seconds.</summary>
    public const float BlinkSeconds = 0.53f;

    private string text = "";
    private string placeholder = "";
    private int caret;
    private int anchor;
    private string composition = "";
    private int compositionCursor;
    private bool caretVisible = true;
    private TaskHandle? blink;

    public InputField(string placeholder = "", string? name = null)
        : base(name ?? "InputField")
    {
        this.placeholder = placeholder;
        Size = new System.Numerics.Vector2(600, 110);
    }

    /// <summary>The text; setting it puts the caret at the end and raises <see cref="OnValueChanged"/> when it changed.</summary>
    public string Text
    {
        get => text;
        set
        {
            var clean = Clean(value ?? "");
            clean = MaxLength > 0 ? TextElements.Truncate(clean, MaxLength) : clean;
            caret = anchor = clean.Length;
            if (clean != text)
            {
                text = clean;
                OnValueChanged.Invoke(text);
            }

            Invalidate();
        }
    }

    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Invalidate();
        }
    }

    /// <summary>Shows a dot per character and keeps the text off the clipboard.</summary>
    public bool IsPassword { get; set; }

    /// <summary>Most characters (UTF-16 units) the text may have; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public float FontSize { get; set; } = 40;

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    /// <summary>Language of the typed text, which picks the Han font.</summary>
    public string? Language { get; set; }

    /// <summary>Raised with the new text after every change.</summary>
    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public Signal<string> OnSubmit { get; } = new();

    public bool IsFocused { get; private set; }

    public int CaretIndex => caret;

    public int SelectionStart => Math.Min(caret, anchor);

    public int SelectionLength => Math.Abs(caret - anchor);

    public string SelectedText => text.Substring(SelectionStart, SelectionLength);

    /// <summary>Text composed by the input method and not yet committed.</summary>
    public string Composition => composition;

    public bool CanFocus => ActiveInHierarchy && Interactable && Ancestors().All(a => a.Interactable);

    /// <summary>Takes the keyboard focus, as a tap on the field does.</summary>
    public void Focus() => (App ?? App.Current).Input.Focus(this);

    void ITextInputHandler.OnFocusChanged(bool focused)
    {
        IsFocused = focused;
        var host = (App ?? App.Current).Host;
        if (focused)
        {
            host.StartTextInput(PixelArea());
            RestartBlink();
        }
        else
        {
            blink?.Stop();
            blink = null;
            composition = "";
            anchor = caret;
            host.StopTextInput();
        }

        Invalidate();
    }

    public void OnEditing(string text, int cursor)
    {
        if (!IsFocused)
        {
            return;
        }

        composition = Clean(text);
        compositionCursor = Math.Clamp(cursor, 0, composition.Length);
        RestartBlink();
    }

    public void OnText(string typed)
    {
        if (!IsFocused)
        {
            return;
        }

        composition = "";
        Insert(Clean(typed));
    }

    protected override void OnDisabled()
    {
        if (IsFocused)
        {
            (App ?? App.Current).Input.Focus(null);
        }
    }

    private SKRectI PixelArea()
    {
        var app = App ?? App.Current;
        var a = LocalToCanvas(System.Numerics.Vector2.Zero) * app.PixelScale;
        var b = LocalToCanvas(new System.Numerics.Vector2(LayoutWidth, LayoutHeight)) * app.PixelScale;
        return SKRectI.Round(new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    private void RestartBlink()
    {
        // Typing shows the caret and starts its blink over, so it stays visible while the user types.
        caretVisible = true;
        blink?.Stop();
        blink = IsFocused && ActiveInHierarchy ? Every(BlinkSeconds, ToggleCaret, realTime: true) : null;
        Invalidate();
    }

    private void ToggleCaret()
    {
        caretVisible = !caretVisible;
        Invalidate();
    }

    /// <summary>A single line keeps no line breaks, tabs or other control characters.</summary>
    private static string Clean(string value) => value.Any(char.IsControl) ? new string(value.Where(c => !char.IsControl(c)).ToArray()) : value;
}
