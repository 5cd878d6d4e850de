/*
 * Builds the whole form once, in the constructor, and leaves it inactive until it is shown. The
 * panels are siblings in one dialog, and ShowState later picks which of them are visible. The
 * controls kept in fields are those that the sending code reads, rebinds or switches.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;
using static Tavrik.Online.Popups.OnlinePopupKit;

namespace Tavrik.Online.Popups;

/// <summary>The feedback form's tree: the two inputs, the send button and the waiting, failure and thank-you panels.</summary>
public sealed partial class SendMessagePopup
{
    private const float MessageHeight = 300;

    private readonly InputField messageText;
    private readonly InputField emailText;
    private readonly ButtonAnimated sendButton;
    private readonly Node sendPanel;
    private readonly Node sendButtonPanel;
    private readonly Node loadingPanel;
    private readonly Node errorPanel;
    private readonly Node successPanel;
    private readonly Label errorText;

    public SendMessagePopup()
    {
        messageText = Field("Message", "MESSAGE_PLACEHOLDER");
        // Field has already set the one-line height of 112, so the taller value must be assigned
        // after that call.
        messageText.Height = MessageHeight;
        emailText = Field("Email", "MESSAGE_EMAIL_PLACEHOLDER");
        sendPanel = Column("Send Panel", Kit.Body("MESSAGE_TEXT"), messageText, Kit.Caption("MESSAGE_EMAIL_LABEL"), emailText);
        sendButton = Named(Kit.PrimaryButton("MESSAGE_SEND", Kit.Colors.Learn, "online_send"), "Send");
        sendButtonPanel = Column("Send Button Panel", sendButton);
        loadingPanel = Dots("Loading", Kit.Colors.Learn);
        // Starts with the empty-message text; SendUserMessage rebinds this same label before each
        // error it shows.
        errorText = Message("Error Text", EmptyMessageKey);
        errorPanel = Column("Error Panel", errorText);
        var thanks = Kit.Body("MESSAGE_SUCCESS_TEXT");
        thanks.MaxLines = 3;
        successPanel = Column("Success Panel", Picture("online_letter", 160), Title("MESSAGE_SUCCESS_TITLE"), thanks);

        var title = Title("MESSAGE_TITLE");
        // The title is passed beside the panels, outside them all, so it stays in place when
        // ShowState swaps them. Landscape gets a dialog 1.3 times as wide.
        var frame = Kit.Dialog(this, App.Current.IsPortrait ? Kit.DialogWidth : Kit.DialogWidth * 1.3f, true, title, sendPanel, errorPanel, loadingPanel, sendButtonPanel, successPanel);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        SetActive(false);
    }
}
