/*
 * Confirmation dialog that only reports the decision: the constructor wires the delete button to
 * DeleteWord, which raises onDelete, and the removal itself is left to the listeners. Callers open
 * it through the Show overload with counts, which refreshes the status text and the button first.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

/// <summary>Asks whether the current word leaves this skill's lessons, showing how many have left out of how many may.</summary>
public sealed class DeleteWordPopup : SingletonPopup<DeleteWordPopup>
{
    public DeleteWordPopup()
    {
        // The parameter names must match those set in Show; the zeros only fill the text until
        // then.
        statusLabel = Kit.Caption("POPUP_DELETE_WORD_STATUS", new StringParameter("counter", "0"), new StringParameter("max", "0"));
        var delete = Kit.PrimaryButton("POPUP_DELETE_WORD", Kit.Colors.Wrong, "popup_wastebasket");
        delete.Name = "Delete";
        deleteButton = delete;
        var text = Kit.Body("POPUP_DELETE_WORD_TEXT");
        text.Wrap = true;
        var frame = Kit.Dialog(this, content: [Icon.Named("popup_wastebasket", 130), Kit.Title("POPUP_DELETE_WORD_TITLE"), text, statusLabel, deleteButton]);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        deleteButton.onClick.AddListener(DeleteWord);
    }

    public Label statusLabel { get; }

    public ButtonAnimated deleteButton { get; }

    public Signal onDelete { get; } = new();

    public void Show(int counter, int maxValue)
    {
        var binding = statusLabel.Binding();
        binding.SetStringParameter("counter", counter.ToString(System.Globalization.CultureInfo.InvariantCulture));
        binding.SetStringParameter("max", maxValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The limit is exclusive: with a maximum of 3, a counter of 2 still allows a deletion and
        // 3 disables the button.
        deleteButton.interactable = counter < maxValue;
        Show();
    }

    public void DeleteWord()
    {
        // Hides before notifying, so listeners run after the popup has been told to close.
        Hide();
        onDelete.Invoke();
    }
}
