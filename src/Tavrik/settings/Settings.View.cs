/*
 * Builds the screen's nodes: top bar, side menu and a scrolling list of rows. Each build replaces
 * the row fields with new objects, so BindRows must attach the click handlers again every time.
 * Values are filled in by ShowRows, which BuildView calls only once the popups exist; on the first
 * build OnCreated does it after making them.
 */
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The settings screen's tree: a centred, scrolling column of rows under the top bar.</summary>
public sealed partial class Settings
{
    private const float ColumnWidth = 980;

    private SettingsRow course = null!;
    private SettingsRow transcription = null!;
    private SettingsRow articles = null!;
    private SettingsRow keyboard = null!;
    private SettingsRow speaker = null!;
    private SettingsRow volume = null!;
    private SettingsRow effects = null!;
    private SettingsRow music = null!;
    private SettingsRow name = null!;
    private SettingsRow gender = null!;
    private SettingsRow language = null!;
    private SettingsRow dateOfBirth = null!;
    private SettingsRow screenOrientation = null!;
    private SettingsRow dictionaryVersion = null!;
    private SettingsRow learningProgress = null!;
    private KitButton privacyPolicyLinkButton = null!;
    private Node startupMenuElement = null!;

    protected override void BuildView()
    {
        // Each build makes a new top bar (a turn of the window, the night switch): it is bound afresh.
        BindTopBar(UserMenu.Create(this, IsFirstStart ? "SETTINGS_TITLE_PROFILE" : "SETTINGS_TITLE", Kit.Colors.Learn));
        SideMenu.Create(this, SideMenuItems.Common);
        var scroll = new ScrollView("Rows");
        scroll.Stretch();
        var list = scroll.Content;
        list.Layout = new Stack(Axis.Vertical, Kit.Gap) { Padding = new Thickness(Kit.Margin), Align = Align.Center };

        course = Row("Course", "SETTINGS_COURSE");
        name = Row("Name", "SETTINGS_NAME", boundValue: false);
        gender = Row("Gender", "SETTINGS_GENDER");
        dateOfBirth = Row("Date Of Birth", "SETTINGS_DATE_OF_BIRTH", withIcon: false, boundValue: false);
        language = Row("Language", "SETTINGS_LANGUAGE");
        transcription = Row("Transcription", "SETTINGS_TRANSCRIPTION");
        articles = Row("Articles", "SETTINGS_ARTICLES");
        keyboard = Row("Keyboard", "SETTINGS_KEYBOARD");
        speaker = Row("Speaker", "SETTINGS_SPEAKER");
        volume = Row("Volume", "SETTINGS_VOLUME", withIcon: false, boundValue: false);
        effects = Row("Effects", "SETTINGS_EFFECTS", withIcon: false);
        music = Row("Music", "SETTINGS_MUSIC");
        screenOrientation = Row("Screen Orientation", "SETTINGS_SCREEN_ORIENTATION");
        dictionaryVersion = Row("Dictionary Version", "SETTINGS_DICT_VERSION", withIcon: false);
        learningProgress = Row("Learning Progress", "SETTINGS_LEARNING_PROGRESS", withIcon: false, boundValue: false);
        privacyPolicyLinkButton = Kit.SecondaryButton("SETTINGS_PRIVACY_POLICY", "settings_privacy");
        // Set by hand because ShowRows finds this button, and the "Startup" block below, by name
        // in FirstStartRows.
        privacyPolicyLinkButton.Name = "Privacy Policy Button";
        var start = Kit.PrimaryButton("SETTINGS_START");
        start.Name = "Start Button";
        startupMenuElement = Kit.Column(Kit.Gap, Kit.Body("SETTINGS_START_TEXT"), start);
        startupMenuElement.Name = "Startup";

        // The order here, not the order of creation above, is the order from top to bottom on the
        // screen.
        var rows = new Node?[]
        {
            course.Button, name.Button, gender.Button, dateOfBirth.Button, language.Button, transcription.Button,
            articles.Button, keyboard.Button, speaker.Button, volume.Button, effects.Button, music.Button,
            screenOrientation.Button, dictionaryVersion.Button, learningProgress.Button, privacyPolicyLinkButton, startupMenuElement,
        };
        foreach (var row in rows)
        {
            // Rows fill the canvas less a margin on each side, up to the column's limit: with a
            // margin of 40, a canvas 800 wide would give 720 and one 1600 wide 980. The width is
            // fixed at build time, so another canvas size needs a rebuild.
            row!.Width = Math.Min(ColumnWidth, App.Current.CanvasSize.X - (2 * Kit.Margin));
        }

        list.Add(rows);
        Body.Add(scroll);
        BindRows(start);
        // On the first build the popup fields are still null and the refreshers would fail. On
        // later builds the new rows hold no values until this call.
        if (popupsMade)
        {
            ShowRows();
        }
    }

    /// <summary>
    /// Pass boundValue: false for a row whose refresher sets plain text instead of a text key, as
    /// name, date of birth, volume and learning progress do. The " Button" suffix is part of the
    /// names that FirstStartRows matches.
    /// </summary>
    private static SettingsRow Row(string name, string titleKey, bool withIcon = true, bool boundValue = true)
    {
        var button = Kit.SettingRow(name + " Button", titleKey, out var title, out var value, out var icon, withIcon, boundValue);
        return new SettingsRow(button, title, value, icon);
    }
}
