/*
 * Turns keys and inserted text into changes of the text, the caret and the anchor. The selection
 * lies between caret and anchor, and is empty when they are equal. Movement keys end in MoveCaret;
 * typing, pasting, cutting and deleting end in Insert, which replaces the selection and reports
 * through Changed. OnKey returns true for a key it consumes, even if nothing changed.
 */
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Text;

namespace Tavrik.Platform.Widgets;

/// <summary>Keys and the edits they make.</summary>
public partial class InputField
{
    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (!IsFocused)
        {
            return false;
        }

        if (composition.Length > 0)
        {
            // While composing, the input method owns the editing keys.
            return key is Key.Backspace or Key.Delete or Key.Left or Key.Right or Key.Home or Key.End or Key.Enter;
        }

        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        var control = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Left:
                // Arrows follow the screen while Step follows the text's order, so Left moves
                // forward in right-to-left text.
                Step(forward: IsRightToLeft, shift);
                return true;
            case Key.Right:
                Step(forward: !IsRightToLeft, shift);
                return true;
            case Key.Home:
                MoveCaret(0, shift);
                return true;
            case Key.End:
                MoveCaret(text.Length, shift);
                return true;
            case Key.Backspace:
                DeleteAround(forward: false);
                return true;
            case Key.Delete:
                DeleteAround(forward: true);
                return true;
            case Key.Enter:
                OnSubmit.Invoke(text);
                return true;
            case Key.A when control:
                SelectAll();
                return true;
            case Key.C when control:
                Copy();
                return true;
            case Key.X when control:
                if (!IsPassword && SelectionLength > 0)
                {
                    Copy();
                    Insert("");
                }

                return true;
            case Key.V when control:
                Insert(Clean((App ?? App.Current).Host.GetClipboardText() ?? ""));
                return true;
            default:
                return false;
        }
    }

    public void SelectAll()
    {
        anchor = 0;
        caret = text.Length;
        RestartBlink();
    }

    /// <summary>Replaces the selection with the text, as far as <see cref="MaxLength"/> allows.</summary>
    public void Insert(string inserted)
    {
        var start = SelectionStart;
        // Characters that survive the edit. With a limit of 10 and 3 of 8 characters selected, 5
        // are kept and 5 may come in.
        var kept = text.Length - SelectionLength;
        if (MaxLength > 0)
        {
            inserted = TextElements.Truncate(inserted, Math.Max(0, MaxLength - kept));
        }

        // An edit that neither adds nor removes anything raises no change.
        if (inserted.Length == 0 && SelectionLength == 0)
        {
            return;
        }

        text = string.Concat(text.AsSpan(0, start), inserted, text.AsSpan(start + SelectionLength));
        caret = anchor = start + inserted.Length;
        Changed();
    }

    private void Copy()
    {
        if (!IsPassword && SelectionLength > 0)
        {
            (App ?? App.Current).Host.SetClipboardText(SelectedText);
        }
    }

    private void Step(bool forward, bool extend)
    {
        if (!extend && SelectionLength > 0)
        {
            // Without Shift, an arrow only collapses the selection to its edge on that side.
            MoveCaret(forward ? SelectionStart + SelectionLength : SelectionStart, false);
            return;
        }

        MoveCaret(forward ? TextElements.Next(text, caret) : TextElements.Previous(text, caret), extend);
    }

    private void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, text.Length);
        if (!extend)
        {
            anchor = caret;
        }

        RestartBlink();
    }

    private void DeleteAround(bool forward)
    {
        if (SelectionLength == 0)
        {
            // Selects the neighbouring element by moving the anchor, so that the empty insert
            // removes it like any other selection.
            anchor = forward ? TextElements.Next(text, caret) : TextElements.Previous(text, caret);
        }

        Insert("");
    }

    private void Changed()
    {
        // Callers update text, caret and anchor first, so listeners see the finished edit.
        RestartBlink();
        OnValueChanged.Invoke(text);
    }
}
