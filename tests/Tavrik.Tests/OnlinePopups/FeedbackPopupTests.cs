/*
 * Checks how SendMessagePopup handles an empty message, a missing service and reopening, and which
 * text shaping it picks for the interface language. The tests open it through OnlinePopupGame and
 * work it by part name with PopupDriver.
 */
using Tavrik.Core.Content;
using Tavrik.Core.L10n;
using Tavrik.Core.UserData;
using Tavrik.Online.Net;
using Tavrik.Online.Popups;

namespace Tavrik.Tests.OnlinePopups;

public sealed class FeedbackPopupTests
{
    [Fact]
    public void Without_a_service_a_message_fails_saying_so_keeps_the_inputs_and_a_new_opening_starts_empty()
    {
        using var game = OnlinePopupGame.Start();
        var popup = OnlinePopupGame.Open(() => new SendMessagePopup());
        popup.Show("General message");
        game.Frame();

        // Nothing has been typed yet, so the popup refuses locally and names the empty message as
        // the reason.
        game.Press(popup, "Send");
        Assert.True(popup.Shows("Error Panel"));
        Assert.Equal(SendMessagePopup.EmptyMessageKey, popup.KeyOf("Error Text"));

        popup.Type("Message", "The sound is too quiet");
        popup.Type("Email", "ann@example.org");
        game.Press(popup, "Send");
        // After the failed attempt the send button is back and the loading sign hidden, so the
        // user can try again with the text still in place.
        Assert.Equal((true, true, false), (popup.Shows("Error Panel"), popup.Shows("Send"), popup.Shows("Loading")));
        Assert.Equal(OnlineTexts.NoService, popup.KeyOf("Error Text"));
        Assert.Equal(("The sound is too quiet", "ann@example.org"), (popup.Typed("Message"), popup.Typed("Email")));

        // The same instance is shown again, so it is Show that has to clear the fields and the
        // error.
        popup.Show("General message");
        game.Frame();
        Assert.Equal(("", "", false), (popup.Typed("Message"), popup.Typed("Email"), popup.Shows("Error Panel")));
    }

    [Theory]
    [InlineData(Dictionary.LanguageType.Arabic, RtlText.FormattingLanguage.Arabic)]
    [InlineData(Dictionary.LanguageType.Farsi, RtlText.FormattingLanguage.Farsi)]
    [InlineData(Dictionary.LanguageType.English, RtlText.FormattingLanguage.Latin)]
    public void The_message_is_shaped_for_the_interface_language(Dictionary.LanguageType language, RtlText.FormattingLanguage shaping)
    {
        using var game = OnlinePopupGame.Start();
        var popup = OnlinePopupGame.Open(() => new SendMessagePopup());
        // The language changes after the popup was created but before Show, so the shaping has to
        // be chosen at each opening and not once at creation.
        Profile.instance.language = language;
        popup.Show("General message");
        Assert.Equal(shaping, popup.messageFormatting);
    }
}
