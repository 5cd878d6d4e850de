/*
 * Covers the set-up of a fresh profile and the choice of the interface language. The first test
 * walks the set-up screen through SettingsGame and restarts to see what was saved. The language
 * tests call the detection directly or start a TestGame themselves, because they need a chosen
 * device language, a language option or their own text files. The interface language and the
 * profile's native language are separate values, and the tests watch that a change of one treats
 * the other correctly.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Navigation;
using Tavrik.Platform.Hosting;

namespace Tavrik.Tests.Settings;

public sealed class FirstStartTests
{
    [Fact]
    public void A_fresh_data_folder_leads_through_the_set_up_to_the_home_screen()
    {
        using var game = new SettingsGame(firstStart: true);
        game.Open(Game.FirstScreen);
        game.Settle();
        Assert.IsType<Tavrik.Settings.Settings>(game.Screen);
        // During the set-up the volume row is hidden, while the transcription row can be used.
        Assert.False(game.Find("Volume Button").ActiveSelf);
        Assert.True(game.Find("Transcription Button").ActiveSelf);

        game.Choose("Gender", "GenderSettings", "Male").Tap("Start Button");
        game.Settle();

        Assert.IsType<Main>(game.Screen);
        // SettingsGame.Restart does not set isFirstTimeStart again, so the false read below was
        // written by the set-up and saved.
        game.Restart();
        Assert.False(Profile.instance.isFirstTimeStart);
        Assert.Equal(Profile.GenderType.Male, Profile.instance.gender);
        Assert.Equal(Dictionary.TranscriptionType.NativeBritish, Profile.instance.transcripton);
        Assert.Equal(Profile.ProfileStorageType.SaveManager, Profile.instance.profileStorage);
    }

    /// <summary>
    /// A code may stay as it is (de, kk), turn into a regional one (es to mx, pt to br, zh to cn)
    /// or fall back to ru, as en, vi and the unknown xx do.
    /// </summary>
    [Theory]
    [InlineData("en", "ru")]
    [InlineData("de", "de")]
    [InlineData("es", "mx")]
    [InlineData("pt", "br")]
    [InlineData("zh", "cn")]
    [InlineData("kk", "kk")]
    [InlineData("vi", "ru")]
    [InlineData("xx", "ru")]
    public void The_system_language_picks_the_interface_code(string system, string code) =>
        Assert.Equal(code, Tavrik.Settings.SystemLanguage.Detect(system));

    /// <summary>
    /// With no option, the device's en is detected as ru and switched to; with de given, no switch
    /// is asked for and seen stays null.
    /// </summary>
    [Theory]
    [InlineData(null, "ru")]
    [InlineData("de", null)]
    public void Detection_switches_only_the_interface_and_leaves_a_given_language_alone(string? option, string? switched)
    {
        using var game = TestGame.Start(device: new DeviceFacts { LanguageCode = "en" }, language: option);
        string? seen = null;
        // The hook only records the code. It is set after the game has started, so seen holds what
        // loading the settings screen asks for.
        InterfaceLanguage.Switch = code => seen = code;
        var native = Profile.instance.language;
        game.App.Scenes.Load(Tavrik.Settings.Settings.ScreenName);
        game.Frames(1);

        Assert.Equal(switched, seen);
        Assert.Equal(native, Profile.instance.language);
    }

    [Theory]
    [InlineData("fr", "en")]
    [InlineData("mx", "es")]
    [InlineData("ru", "ru")]
    public void A_native_language_without_interface_texts_keeps_the_interface_and_logs_no_error(string native, string shown)
    {
        using var first = TestGame.Start();
        var texts = System.IO.Path.Combine(first.ResourceDirectory, Tavrik.Platform.Localization.LocalizationTable.Folder);
        Directory.CreateDirectory(texts);
        foreach (var code in new[] { "en", "es", "ru" })
        {
            File.WriteAllText(System.IO.Path.Combine(texts, code + ".json"), "{\"LANGUAGE_NAME\": \"" + code + "\"}");
        }

        // The new run starts with the text files already in its resource folder. It also takes
        // over the temporary folder, so disposing the first game afterwards does nothing.
        using var game = first.Restart();
        var errors = Tavrik.Platform.Log.ErrorCount;
        // Sets a known interface first: fr has no texts and must leave this en in place, while mx
        // is shown with the es texts.
        Profile.instance.ChangeInterfaceLanguage("en");
        Profile.instance.ChangeInterfaceLanguage(native);

        Assert.Equal(shown, Tavrik.Platform.Localization.LocalizationTable.Current.currentLanguage.code);
        Assert.Equal(errors, Tavrik.Platform.Log.ErrorCount);
    }
}
