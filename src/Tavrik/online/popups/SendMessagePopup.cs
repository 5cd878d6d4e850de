/*
 * Runs the feedback form as a small state machine. Show clears the inputs and enters Form;
 * SendUserMessage goes to Error at once for an empty message, or to Loading while the
 * InternetManager works, and its callback ends in Success or Error. Each change of state goes
 * through ShowState, which sets the visibility of all five panels together. The opener's
 * description is stored by Show and read only when Body builds the text, so the form must be
 * opened through the overload that takes it.
 */
using System.Globalization;
using System.Text;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Online.Net;
using Tavrik.Online.ProfileService;
using Tavrik.Platform;

namespace Tavrik.Online.Popups;

/// <summary>
/// The feedback form: the user's message and an optional e-mail go to the profile service with
/// the opener's description and facts about the app, the device and the profile.
/// </summary>
public sealed partial class SendMessagePopup : SingletonPopup<SendMessagePopup>
{
    /// <summary>
    /// Spelled out so that the body has the same line ends on every platform, which
    /// Environment.NewLine would not give.
    /// </summary>
    private const string LineEnd = "\r\n";
    public const string EmptyMessageKey = "MESSAGE_ERROR_EMPTY";

    /// <summary>The opener's description line.</summary>
    public string description { get; private set; } = "";

    /// <summary>The shaping of the message text, by the interface language.</summary>
    public RtlText.FormattingLanguage messageFormatting { get; private set; }

    public void Show(string description)
    {
        base.Show();
        // The popup object is reused, so whatever was typed last time has to be cleared on each
        // opening.
        messageText.Text = "";
        emailText.Text = "";
        this.description = description;
        ShowState(State.Form);
        messageFormatting = Profile.instance.language switch
        {
            Dictionary.LanguageType.Arabic => RtlText.FormattingLanguage.Arabic,
            Dictionary.LanguageType.Farsi => RtlText.FormattingLanguage.Farsi,
            _ => RtlText.FormattingLanguage.Latin,
        };
        // Only Arabic and Farsi pass a language code to the input; every other interface language
        // is shaped as Latin and passes null.
        messageText.Language = messageFormatting == RtlText.FormattingLanguage.Latin ? null : Dictionary.LanguageToCode(Profile.instance.language);
    }

    public override void Initialize()
    {
        base.Initialize();
        sendButton.onClick.AddListener(SendUserMessage);
    }

    public void SendUserMessage()
    {
        // Only the message is required. An e-mail left blank still goes out, as an "Email: " line
        // with nothing after it.
        if (messageText.Text.Length == 0)
        {
            // An earlier failed send may have left its own reason on this label, so the key is
            // bound again.
            errorText.Binding().QuickConnect(EmptyMessageKey);
            ShowState(State.Error);
            return;
        }

        // Loading hides the send button, which keeps a second click from starting another send
        // before the reply. The inputs stay visible with their text, ready for a retry after an
        // error.
        ShowState(State.Loading);
        InternetManager.instance!.SendUserMessage(Subject(), Body(), sent =>
        {
            // The reason is worked out when the reply arrives and bound before the panel appears.
            // On success it is bound too, but the error panel stays hidden.
            errorText.Binding().QuickConnect(OnlineTexts.FailureKey());
            ShowState(sent ? State.Success : State.Error);
        });
    }

    private static string Subject()
    {
        var device = App.Current.Host.Device;
        // With version 1.2 and SDK 30 this gives the product name followed by " v1.2; Android
        // SDK30;".
        return device.ProductName + " v" + BuildInfo.AppVersion + "; Android SDK" + InternetManager.instance!.sdkVersion.ToString(CultureInfo.InvariantCulture) + ";";
    }

    private string Body()
    {
        var profile = Profile.instance;
        var device = App.Current.Host.Device;
        // Invariant formatting keeps the numbers the same whatever culture the device uses.
        string Level(Profile.SkillType skill) => profile.GetUserLevel(skill).ToString(CultureInfo.InvariantCulture);
        string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
        // The message goes last, so line breaks typed into it cannot push the labelled lines above
        // it out of place.
        return new StringBuilder()
            .Append("User ID: ").Append(profile.user).Append("; Language: ").Append(profile.language.ToString()).Append(';').Append(LineEnd)
            .Append("Learn/Listen/Write: ").Append(Level(Profile.SkillType.Learn)).Append('/').Append(Level(Profile.SkillType.Listen)).Append('/').Append(Level(Profile.SkillType.Write)).Append(';').Append(LineEnd)
            .Append("Energy/Coin/Offline: ").Append(Number(profile.energy)).Append('/').Append(Number(profile.coin)).Append('/').Append(Number(profile.offlineRunTime)).Append(';').Append(LineEnd)
            .Append("Device: ").Append(device.DeviceName).Append(" (").Append(device.OperatingSystem).Append(");").Append(LineEnd)
            .Append("Description: ").Append(description).Append(LineEnd)
            .Append("Email: ").Append(emailText.Text).Append(LineEnd)
            .Append("Message: ").Append(messageText.Text)
            .ToString();
    }

    private void ShowState(State state)
    {
        sendPanel.SetActive(state != State.Success);
        sendButtonPanel.SetActive(state is State.Form or State.Error);
        loadingPanel.SetActive(state == State.Loading);
        errorPanel.SetActive(state == State.Error);
        successPanel.SetActive(state == State.Success);
        // The wave starts only once the panel has been made active above.
        if (state == State.Loading)
        {
            LoadingWave.Play(loadingPanel);
        }
    }

    private enum State
    {
        Form,
        Loading,
        Error,
        Success,
    }
}
