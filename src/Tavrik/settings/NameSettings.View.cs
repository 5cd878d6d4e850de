/*
 * Builds the name popup by letting OptionsView make the dialog with one row per gender, then
 * adding the icon and name field to its panel. The popup stays hidden until Show.
 */
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The name popup: the avatar's icon beside the name field, and the two genders below.</summary>
public sealed partial class NameSettings
{
    private const float IconSize = 120;
    private const float FieldHeight = 120;
    private const int MaxNickLength = 24;

    public NameSettings()
    {
        nameIcon = new Icon(null, "NameIcon") { Width = IconSize, Height = IconSize, Size = new(IconSize, IconSize) };
        nameInputField = new InputField("", "Name Field") { Height = FieldHeight, Grow = 1, MaxLength = MaxNickLength, FontSize = Kit.HeadingSize };
        // Submitting stores the nick through the same method that Hide calls on closing.
        nameInputField.OnSubmit.AddListener(EndEdit);
        var field = Kit.Row(Kit.Gap, nameIcon, nameInputField);
        ((Stack)field.Layout!).Align = Align.Center;
        var genders = new[] { GenderSettings.maleIconSprite, GenderSettings.femaleIconSprite };
        // Option values are the enum names, which Show and Hide rely on to match a row to a
        // gender.
        var options = Enum.GetValues<Core.UserData.Profile.GenderType>()
            .Select(g => new SettingsOption(g.ToString(), GenderSettings.GenderSprite(g), g == Core.UserData.Profile.GenderType.Male ? "SETTINGS_GENDER_MALE" : "SETTINGS_GENDER_FEMALE"));
        (membraneButton, closeButton, groupContainer, var panel) = OptionsView.Build(this, "SETTINGS_NAME", options);
        // Possible only after Build has returned the panel; index 1 puts the field between the
        // title and the gender rows.
        panel.InsertChild(1, field);
        SetActive(false);
    }
}
