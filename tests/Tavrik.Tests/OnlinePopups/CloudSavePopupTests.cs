/*
 * Drives the main, account-linking and login views of SyncProgressPopup in a game with no online
 * service. Each test opens the popup, shows one view, runs a frame, then types and presses by part
 * name through PopupDriver. Without a service, input that passes the local checks still ends in a
 * failure message, and which message appears tells how far the request got.
 */
using Tavrik.Core.UserData;
using Tavrik.Online.Net;
using Tavrik.Online.Popups;

namespace Tavrik.Tests.OnlinePopups;

public sealed class CloudSavePopupTests
{
    [Fact]
    public void Without_a_service_saving_now_fails_saying_so_and_leaves_the_last_sync_time()
    {
        using var game = OnlinePopupGame.Start();
        Profile.instance.lastSyncTime = 0;
        var popup = OnlinePopupGame.Open(() => new SyncProgressPopup());
        popup.ShowMain();
        game.Frame();
        // With the last sync at 0, the minutes since then are the Unix time divided by 60, rounded
        // down.
        var minutes = Math.Floor(Profile.UnixTimestamp / 60.0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(minutes, ((Platform.Text.Label)popup.Part("CLOUD_SAVE_STATS")).Text);
        Assert.Equal((true, true, false), (popup.Shows("Link Email"), popup.Shows("Login"), popup.Shows("Unlink Email")));

        game.Press(popup, "Save Now");
        // The failure text takes the place of the statistics, and the loading sign is gone again.
        Assert.Equal((true, false, false), (popup.Shows("CLOUD_SAVE_FAILED"), popup.Shows("CLOUD_SAVE_STATS"), popup.Shows("Save Loading")));
        Assert.Equal(OnlineTexts.NoService, popup.KeyOf("CLOUD_SAVE_FAILED"));
        Assert.Equal(0, Profile.instance.lastSyncTime);
    }

    /// <summary>
    /// CLOUD_LINK_FAILED marks rows that pass both checks and fail only for want of a service. A
    /// single letter passes before the @ but a single digit does not, and a plus sign, a one-letter
    /// domain name or a five-letter ending is refused. Two empty passwords are equal, yet they get
    /// the message for differing ones.
    /// </summary>
    [Theory]
    [InlineData("a@example.org", "pw", "pw", "CLOUD_LINK_FAILED")]
    [InlineData("ann.lee@mail.example.com", "pw", "pw", "CLOUD_LINK_FAILED")]
    [InlineData("ab@192.168.0.1", "pw", "pw", "CLOUD_LINK_FAILED")]
    [InlineData("1@example.org", "pw", "pw", "CLOUD_WRONG_EMAIL")]
    [InlineData("ann@e.org", "pw", "pw", "CLOUD_WRONG_EMAIL")]
    [InlineData("ann@example.abcde", "pw", "pw", "CLOUD_WRONG_EMAIL")]
    [InlineData("ann@localhost", "pw", "pw", "CLOUD_WRONG_EMAIL")]
    [InlineData("ann+1@example.org", "pw", "pw", "CLOUD_WRONG_EMAIL")]
    [InlineData("ann@example.org", "pw", "pq", "CLOUD_PASSWORDS_DIFFER")]
    [InlineData("ann@example.org", "", "", "CLOUD_PASSWORDS_DIFFER")]
    public void Linking_checks_the_email_then_the_passwords_before_anything_is_sent(string email, string first, string second, string shown)
    {
        using var game = OnlinePopupGame.Start();
        var popup = OnlinePopupGame.Open(() => new SyncProgressPopup());
        popup.ShowCreateAccount();
        game.Frame();
        popup.Type("Link Email Field", email);
        popup.Type("Link Password Field", first);
        popup.Type("Link Password Again Field", second);
        game.Press(popup, "Link");

        string[] messages = ["CLOUD_WRONG_EMAIL", "CLOUD_PASSWORDS_DIFFER", "CLOUD_EMAIL_IN_USE", "CLOUD_LINK_FAILED"];
        // Exactly one of the four messages may be visible. Shows throws for a part that does not
        // exist, so all four labels must be in the popup.
        Assert.Equal([shown], messages.Where(popup.Shows));
        Assert.True(popup.Shows("Link"));
        // A failed link must not leave the typed address in the profile.
        Assert.Equal("", Profile.instance.recoverEmail);
    }

    [Theory]
    [InlineData("", "secret")]
    [InlineData("ann@example.org", "")]
    public void A_login_without_email_or_password_fails_at_once(string email, string password)
    {
        using var game = OnlinePopupGame.Start();
        var popup = OnlinePopupGame.Open(() => new SyncProgressPopup());
        popup.ShowLoginAccount();
        game.Frame();
        popup.Type("Login Email Field", email);
        popup.Type("Login Password Field", password);
        game.Press(popup, "Login Button");
        // The label shows its own general text, not the no-service one, so the login was refused
        // before a request was tried.
        Assert.Equal((true, "CLOUD_LOGIN_FAILED"), (popup.Shows("CLOUD_LOGIN_FAILED"), popup.KeyOf("CLOUD_LOGIN_FAILED")));
    }
}
