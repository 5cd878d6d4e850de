/*
 * Edits the nick and gender in one popup. Show loads both from the profile, Select previews a
 * gender's icon, and EndEdit and Hide write back, saving and raising OnChange.
 */
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The nick, stored when an edit ends with text, and the gender, stored on closing.</summary>
public sealed partial class NameSettings : PopupSettings<NameSettings>
{
    public Signal OnChange { get; } = new();

    public InputField nameInputField { get; }

    public Core.Widgets.Icon nameIcon { get; }

    public override void Show()
    {
        base.Show();
        nameInputField.Placeholder = Profile.instance.nick;
        nameInputField.Focus();
        // Select runs only when a row turns on, and rows start on, so the icon is also set
        // directly below.
        SetValue(Profile.instance.gender.ToString(), true);
        ShowGender(Profile.instance.gender);
    }

    public override void Hide()
    {
        // The nick is stored before the gender, so closing with a new nick and a chosen gender
        // raises OnChange twice.
        EndEdit(nameInputField.Text);
        base.Hide();
        if (EnumSettings<GenderSettings, Profile.GenderType>.Read(GetOnValue()) is not { } gender)
        {
            return;
        }

        Profile.instance.gender = gender;
        Profile.instance.Save();
        OnChange.Invoke();
    }

    /// <summary>
    /// Changes the icon only; the profile keeps its gender until Hide.
    /// </summary>
    public override void Select(string value)
    {
        if (EnumSettings<GenderSettings, Profile.GenderType>.Read(value) is { } gender)
        {
            ShowGender(gender);
        }
    }

    /// <summary>An edit that ends empty puts the stored nick back and stores nothing.</summary>
    private void EndEdit(string text)
    {
        if (text.Length == 0)
        {
            nameInputField.Text = Profile.instance.nick;
            return;
        }

        // Closing after a submit brings the same text here again, and this check avoids a second
        // save.
        if (text != Profile.instance.nick)
        {
            Profile.instance.nick = text;
            Profile.instance.Save();
            OnChange.Invoke();
        }
    }

    private void ShowGender(Profile.GenderType gender) =>
        nameIcon.Image = Core.Widgets.Icon.Load($"icons/{GenderSettings.GenderSprite(gender)}.png");
}
