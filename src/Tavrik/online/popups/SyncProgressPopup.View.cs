/*
 * Builds all five panels once, in the constructor, and puts them side by side in a single dialog
 * that starts inactive. The fields hold the parts that later code switches, reads or rebinds;
 * titles and fixed captions are left to the tree. Visibility is not settled here: each Show method
 * resets its own panel's buttons, dots and messages and then lets ShowPanel hide the other four. A
 * message's name doubles as its text key, and Fail depends on that.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;
using static Tavrik.Online.Popups.OnlinePopupKit;

namespace Tavrik.Online.Popups;

/// <summary>The cloud-save popup's five panels in the shared dialog frame; each message is named by its text key.</summary>
public sealed partial class SyncProgressPopup
{
    /// <summary>
    /// Fields starting with m belong to the main panel. Saving and unlinking each have their own
    /// dots and failure label, so one can report without touching the other.
    /// </summary>
    private readonly Node mainPanel;
    private readonly ButtonAnimated mSaveProgressButton;
    private readonly ButtonAnimated mCreateAccountButton;
    private readonly ButtonAnimated mLoginAccountButton;
    private readonly ButtonAnimated mDeleteAccountButton;
    private readonly Label mSaveStatsText;
    private readonly Node mSaveLoadingPanel;
    private readonly Label mSaveSuccessMessage;
    private readonly Label mSaveFailureMessage;
    private readonly Node mDeleteLoadingPanel;
    private readonly Label mDeleteFailureMessage;

    /// <summary>
    /// The ca fields form the panel that links an e-mail. Its four messages stand for different
    /// outcomes, and Link hides them all before each attempt.
    /// </summary>
    private readonly Node createAccountPanel;
    private readonly InputField caEmailInput;
    private readonly InputField caPass1Input;
    private readonly InputField caPass2Input;
    private readonly ButtonAnimated caCreateButton;
    private readonly Node caLoadingPanel;
    private readonly Label caWrongEmailFormatMessage;
    private readonly Label caPassNotMatchMessage;
    private readonly Label caEmailInUseMessage;
    private readonly Label caCreateFailureMessage;

    /// <summary>
    /// The la fields form the login panel, where one failure label serves blank fields and refused
    /// logins alike.
    /// </summary>
    private readonly Node loginAccountPanel;
    private readonly InputField laEmailInput;
    private readonly InputField laPassInput;
    private readonly ButtonAnimated laLoginButton;
    private readonly Node laLoadingPanel;
    private readonly Label laLoginFailureMessage;

    /// <summary>
    /// The ps fields form the panel for the save found by a login, which the user can restore or
    /// leave alone.
    /// </summary>
    private readonly Node previousSavePanel;
    private readonly Label psSaveDatedText;
    private readonly ButtonAnimated psRecoverButton;
    private readonly ButtonAnimated psIgnoreButton;
    private readonly Node psLoadingPanel;
    private readonly Label psRecoverFailureMessage;

    /// <summary>
    /// The ns fields form the panel for a newer save on the service. Both of its buttons start a
    /// request, so each has its own failure label while they share one set of dots.
    /// </summary>
    private readonly Node newerSavePanel;
    private readonly Label nsSaveDatedText;
    private readonly ButtonAnimated nsRecoverButton;
    private readonly ButtonAnimated nsDeleteButton;
    private readonly Node nsLoadingPanel;
    private readonly Label nsRecoverFailureMessage;
    private readonly Label nsDeleteFailureMessage;

    public SyncProgressPopup()
    {
        var accent = Kit.Colors.Learn;
        // The "0" only fills the placeholder until ShowMain sets the whole minutes since the last
        // sync, rounded down: 150 seconds is 2.5 minutes and shows as 2.
        mSaveStatsText = Kit.Body("CLOUD_SAVE_STATS", new StringParameter("min", "0"));
        mSaveStatsText.MaxLines = 2;
        mSaveProgressButton = Named(Kit.PrimaryButton("CLOUD_SAVE_NOW", accent, "online_cloud_upload"), "Save Now");
        mSaveLoadingPanel = Dots("Save Loading", accent);
        // Passing failure: false gives this label the colour for good news instead of the warning
        // colour.
        mSaveSuccessMessage = Message("CLOUD_SAVE_SUCCESS", "CLOUD_SAVE_SUCCESS", failure: false);
        // The name must stay equal to the text key. Fail may bind a different reason to this
        // label, and on a later failure it uses the name to get back to the label's own text.
        mSaveFailureMessage = Message("CLOUD_SAVE_FAILED", "CLOUD_SAVE_FAILED");
        mCreateAccountButton = Named(Kit.SecondaryButton("CLOUD_LINK_EMAIL", "online_link"), "Link Email");
        mLoginAccountButton = Named(Kit.SecondaryButton("CLOUD_LOGIN", "online_login"), "Login");
        mDeleteAccountButton = Named(Kit.SecondaryButton("CLOUD_UNLINK_EMAIL", "online_unlink"), "Unlink Email");
        mDeleteLoadingPanel = Dots("Unlink Loading", accent);
        mDeleteFailureMessage = Message("CLOUD_UNLINK_FAILED", "CLOUD_UNLINK_FAILED");
        // The link, login and unlink buttons all sit in this column, and ShowMain shows either the
        // first two or the last. PortraitIcon gives null in landscape, which Column accepts as a
        // child.
        mainPanel = Column("Main", PortraitIcon("online_cloud_done"), Title("CLOUD_TITLE"), mSaveStatsText, mSaveSuccessMessage, mSaveFailureMessage,
            mSaveLoadingPanel, mSaveProgressButton, Kit.Caption("CLOUD_ACCOUNT_TEXT"), mCreateAccountButton, mLoginAccountButton, mDeleteAccountButton, mDeleteLoadingPanel, mDeleteFailureMessage);

        caEmailInput = Field("Link Email Field", "CLOUD_EMAIL_PLACEHOLDER");
        caPass1Input = Field("Link Password Field", "CLOUD_PASSWORD_PLACEHOLDER", password: true);
        // Typed a second time only to be compared with the first; Link sends the first field's
        // text.
        caPass2Input = Field("Link Password Again Field", "CLOUD_PASSWORD_AGAIN_PLACEHOLDER", password: true);
        caCreateButton = Named(Kit.PrimaryButton("CLOUD_LINK_BUTTON", accent, "online_link"), "Link");
        caLoadingPanel = Dots("Link Loading", accent);
        caWrongEmailFormatMessage = Message("CLOUD_WRONG_EMAIL", "CLOUD_WRONG_EMAIL");
        caPassNotMatchMessage = Message("CLOUD_PASSWORDS_DIFFER", "CLOUD_PASSWORDS_DIFFER");
        caEmailInUseMessage = Message("CLOUD_EMAIL_IN_USE", "CLOUD_EMAIL_IN_USE");
        caCreateFailureMessage = Message("CLOUD_LINK_FAILED", "CLOUD_LINK_FAILED");
        // The messages come after the inputs and before the button, so they appear between what
        // was typed and the retry.
        createAccountPanel = Column("Link Account", Title("CLOUD_LINK_TITLE"), Body("CLOUD_LINK_TEXT"), caEmailInput, caPass1Input, caPass2Input,
            caWrongEmailFormatMessage, caPassNotMatchMessage, caEmailInUseMessage, caCreateFailureMessage, caLoadingPanel, caCreateButton);

        laEmailInput = Field("Login Email Field", "CLOUD_EMAIL_PLACEHOLDER");
        laPassInput = Field("Login Password Field", "CLOUD_PASSWORD_PLACEHOLDER", password: true);
        laLoginButton = Named(Kit.PrimaryButton("CLOUD_LOGIN_BUTTON", accent, "online_login"), "Login Button");
        laLoadingPanel = Dots("Login Loading", accent);
        laLoginFailureMessage = Message("CLOUD_LOGIN_FAILED", "CLOUD_LOGIN_FAILED");
        loginAccountPanel = Column("Login Account", Title("CLOUD_LOGIN_TITLE"), Body("CLOUD_LOGIN_TEXT"), laEmailInput, laPassInput, laLoginFailureMessage, laLoadingPanel, laLoginButton);

        // The date stays blank until ShowPreviousSave fills it from CloudSync's sync time, in
        // local time on a twelve-hour clock: 14:05 appears as 02:05 PM.
        psSaveDatedText = Body("CLOUD_PREVIOUS_SAVE_TEXT", new StringParameter("date", ""));
        psRecoverButton = Named(Kit.PrimaryButton("CLOUD_RESTORE", accent, "online_restore"), "Restore");
        // Wired to Hide, so it only closes the popup and sends no request.
        psIgnoreButton = Named(Kit.SecondaryButton("CLOUD_IGNORE"), "Ignore");
        psLoadingPanel = Dots("Restore Loading", accent);
        psRecoverFailureMessage = Message("CLOUD_RESTORE_FAILED", "CLOUD_RESTORE_FAILED");
        previousSavePanel = Column("Previous Save", PortraitIcon("online_cloud_done"), Title("CLOUD_PREVIOUS_SAVE_TITLE"), psSaveDatedText, psRecoverFailureMessage, psLoadingPanel, psRecoverButton, psIgnoreButton);

        // Filled by ShowNewerSave in the same way as the previous save's date.
        nsSaveDatedText = Body("CLOUD_NEWER_SAVE_TEXT", new StringParameter("date", ""));
        nsRecoverButton = Named(Kit.PrimaryButton("CLOUD_TAKE_NEWER", accent, "online_restore"), "Take Newer");
        nsDeleteButton = Named(Kit.SecondaryButton("CLOUD_KEEP_MINE", "online_cloud_upload"), "Keep Mine");
        nsLoadingPanel = Dots("Newer Loading", accent);
        // Shares its name and key with the label on the previous-save panel, as the next label
        // does with the one on the main panel. Looking a label up by name across the whole popup
        // would therefore be ambiguous; use the fields.
        nsRecoverFailureMessage = Message("CLOUD_RESTORE_FAILED", "CLOUD_RESTORE_FAILED");
        nsDeleteFailureMessage = Message("CLOUD_SAVE_FAILED", "CLOUD_SAVE_FAILED");
        newerSavePanel = Column("Newer Save", PortraitIcon("online_warning"), Title("CLOUD_NEWER_SAVE_TITLE"), nsSaveDatedText, nsRecoverFailureMessage, nsDeleteFailureMessage, nsLoadingPanel, nsRecoverButton, nsDeleteButton);

        // No common title is passed, because each panel brings its own. The orientation is read
        // once, here and in PortraitIcon, so the width and the pictures are fixed when the popup
        // is built.
        var frame = Kit.Dialog(this, App.Current.IsPortrait ? Kit.DialogWidth : Kit.DialogWidth * 1.3f, true, mainPanel, createAccountPanel, loginAccountPanel, previousSavePanel, newerSavePanel);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        // Stays hidden until one of the Show methods has prepared a panel.
        SetActive(false);
    }

    /// <summary>The panel's picture, left out in landscape where the height is short.</summary>
    private static Node? PortraitIcon(string name) => App.Current.IsPortrait ? Picture(name, 140) : null;

    /// <summary>
    /// Wraps Kit.Body to allow four lines for the longer explanations. The save statistics call
    /// Kit.Body directly because they are limited to two.
    /// </summary>
    private static Label Body(string key, params StringParameter[] parameters)
    {
        var label = Kit.Body(key, parameters);
        label.MaxLines = 4;
        return label;
    }
}
