/*
 * Works the option popups of the settings screen the way a player does: tap a row, tap an option,
 * close. SettingsGame does the taps and lets time pass after each one. Results are read from
 * Profile.instance, from the popup's static instance once its row has been tapped, or from the
 * scene itself. Where a choice has to last, the test restarts the game on the same data folder and
 * reads the profile again.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Settings;

namespace Tavrik.Tests.Settings;

public sealed class OptionPanelTests
{
    /// <summary>
    /// Each entry holds the row's label, the popup's node name, the option to tap and a reader for
    /// the stored value. The option's text must equal what the reader returns, so for the enum
    /// settings it is the name of the enum value.
    /// </summary>
    public static TheoryData<string, string, string, Func<Profile, string>> Choices => new()
    {
        { "Articles", "ArticleSettings", "TrimArticle", p => p.wordArticle.ToString() },
        { "Keyboard", "KeyboardSettings", "Simple", p => p.keyboard.ToString() },
        { "Music", "MusicSettings", "Happy", p => p.music.ToString() },
        { "Speaker", "SpeakerSettings", "Halwin", p => p.speaker.ToString() },
        { "Gender", "GenderSettings", "Male", p => p.gender.ToString() },
        { "Transcription", "TranscriptionSettings", "American", p => p.transcripton.ToString() },
        { "Screen Orientation", "ScreenOrientationSettings", "Landscape", p => p.screenOrientation.ToString() },
        { "Language", "LanguageSettings", "German", p => p.language.ToString() },
        { "Dictionary Version", "DictionaryVersionSettings", "1", p => p.dictionaryVersion },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_survives_a_restart(string row, string popup, string option, Func<Profile, string> stored)
    {
        using var game = new SettingsGame();
        game.Choose(row, popup, option);
        // Checked before the restart as well, so a choice that was not applied can be told from
        // one that was not saved.
        Assert.Equal(option, stored(Profile.instance));

        game.Restart();
        Assert.Equal(option, stored(Profile.instance));
    }

    [Fact]
    public void The_course_can_go_to_Mexican_and_back_to_English()
    {
        using var game = new SettingsGame();
        game.Choose("Course", "CourseSettings", "Mexican");
        Assert.Equal(Dictionary.LanguageType.Mexican, Profile.instance.course);
        // Changing the course also leaves the speaker at Vessa, though no speaker was tapped.
        Assert.Equal(Profile.SpeakerType.Vessa, Profile.instance.speaker);

        game.Choose("Course", "CourseSettings", "English");
        game.Restart();
        Assert.Equal(Dictionary.LanguageType.English, Profile.instance.course);
        // The restart built a new screen, so the popup is opened again before it is asked for its
        // value.
        game.Tap("Course Button");
        Assert.Equal("English", CourseSettings.instance!.GetOnValue());
    }

    [Fact]
    public void Landscape_reshapes_the_window()
    {
        using var game = new SettingsGame();
        Assert.True(game.App.IsPortrait);
        game.Choose("Screen Orientation", "ScreenOrientationSettings", "Landscape");
        Assert.False(game.App.IsPortrait);

        // The turned screen has a new top bar, whose back button still leads home.
        game.Tap("UserMenu/Back");
        game.Settle();
        Assert.Equal(Tavrik.Game.FirstScreen, game.Screen.Name);
    }

    /// <summary>
    /// Both languages count. English words offer native transcriptions for Thai and Belarusian but
    /// not for German; Spanish and Mexican words offer none, even for Russian or Ukrainian.
    /// </summary>
    [Theory]
    [InlineData(Dictionary.LanguageType.English, Dictionary.LanguageType.German, false)]
    [InlineData(Dictionary.LanguageType.English, Dictionary.LanguageType.Thai, true)]
    [InlineData(Dictionary.LanguageType.English, Dictionary.LanguageType.Belarusian, true)]
    [InlineData(Dictionary.LanguageType.Spanish, Dictionary.LanguageType.Russian, false)]
    [InlineData(Dictionary.LanguageType.Mexican, Dictionary.LanguageType.Ukrainian, false)]
    public void Native_transcriptions_are_offered_only_where_the_course_words_have_them(Dictionary.LanguageType course, Dictionary.LanguageType native, bool offered)
    {
        using var game = new SettingsGame();
        (Profile.instance.course, Profile.instance.language) = (course, native);
        Profile.instance.transcripton = Dictionary.TranscriptionType.NativeAmerican;
        // Loads the screen again so that it is built from the languages and transcription just put
        // in the profile.
        game.Open(Tavrik.Settings.Settings.ScreenName);

        game.Tap("Transcription Button");

        // Where there are none, the stored choice is shown as the American one, which the words show.
        Assert.Equal(offered ? ["None", "American", "British", "NativeAmerican", "NativeBritish"] : ["None", "American", "British"], Shown(TranscriptionSettings.instance!));
        Assert.Equal(offered ? "NativeAmerican" : "American", TranscriptionSettings.instance!.GetOnValue());
        // The fallback is for display only; opening the popup must not write American over the
        // stored choice.
        Assert.Equal(Dictionary.TranscriptionType.NativeAmerican, Profile.instance.transcripton);
    }

    /// <summary>
    /// The clip name is the speaker in lower case, with _es or _mx added for those courses and
    /// nothing for English.
    /// </summary>
    [Theory]
    [InlineData(Dictionary.LanguageType.English, "Halwin", "voice_sample_halwin")]
    [InlineData(Dictionary.LanguageType.Spanish, "Halwin", "voice_sample_halwin_es")]
    [InlineData(Dictionary.LanguageType.Mexican, "Vessa", "voice_sample_vessa_mx")]
    public void A_speakers_sample_is_the_one_of_the_current_course(Dictionary.LanguageType course, string speaker, string sample)
    {
        using var game = new SettingsGame();
        // Writes all six samples, two speakers by three courses, so a wrong choice would play a
        // different clip and be noticed by its name.
        foreach (var name in new[] { "halwin", "vessa" }.SelectMany(s => new[] { $"voice_sample_{s}", $"voice_sample_{s}_es", $"voice_sample_{s}_mx" }))
        {
            Directory.CreateDirectory(Path.Combine(game.Game.ResourceDirectory, "Sound"));
            File.WriteAllBytes(Path.Combine(game.Game.ResourceDirectory, "Sound", name + ".wav"), Content.BundleFixture.Wav());
        }

        Profile.instance.course = course;
        // Starting from Random makes the tap a real change for either speaker.
        Profile.instance.speaker = Profile.SpeakerType.Random;
        game.Tap("Speaker Button").Tap($"SpeakerSettings/{speaker}");
        game.Settle();

        Assert.Equal(sample, game.App.Root.Descendants().OfType<Tavrik.Core.Frame.AudioManager>().First().voice.Clip?.Name);
    }

    [Fact]
    public void The_language_list_shows_every_language_but_English_in_its_own_order()
    {
        using var game = new SettingsGame();
        game.Tap("Language Button");
        var shown = Shown(LanguageSettings.instance!);
        // The count and the first three entries together pin the list, whose order is not
        // alphabetical.
        Assert.Equal(29, shown.Length);
        Assert.Equal(["Russian", "Farsi", "Mexican"], shown[..3]);
        Assert.DoesNotContain("English", shown);
    }

    [Fact]
    public void Speed_and_volume_steps_are_stored_as_they_are_tapped()
    {
        using var game = new SettingsGame();
        // Speed 0 sits at step 5 and each step is worth 0.1, so two taps on Plus lead to step 7
        // and a stored 0.2.
        Profile.instance.speakerSpeed = 0;
        game.Tap("Speaker Button");
        Assert.Equal(5, SpeakerSettings.instance!.speakerSpeed.progress);
        game.Tap("SpeakerSettings/Speed/Plus").Tap("SpeakerSettings/Speed/Plus").Tap("SpeakerSettings/Close");
        Assert.Equal(0.2f, Profile.instance.speakerSpeed, 3);

        // 0.25 is shown as step 2, and Plus makes it 3. The stored volume comes from the step, so
        // it becomes 0.3 and not 0.35.
        Profile.instance.volume.music = 0.25f;
        Profile.instance.isMusicMute = true;
        game.Tap("Volume Button");
        Assert.Equal(2, VolumeSettings.instance!.musicDotSlider.progress);
        game.Tap("VolumeSettings/Music/Plus").Tap("VolumeSettings/Close");
        Assert.Equal(0.3f, Profile.instance.volume.music, 3);
        // Raising the music volume also lifts the mute set above.
        Assert.False(Profile.instance.isMusicMute);
        // The music source must follow too, not only the profile.
        Assert.Equal(0.3f, game.Game.App.Root.Descendants().OfType<Tavrik.Core.Frame.AudioManager>().First().music.Volume, 3);
    }

    [Fact]
    public void An_empty_name_keeps_the_stored_nick()
    {
        using var game = new SettingsGame();
        game.Tap("Name Button");
        // Closing is what takes the text over; an empty one is dropped and the nick from before
        // stays.
        NameSettings.instance!.nameInputField.Text = "";
        game.Tap("NameSettings/Close");
        Assert.Equal("Student", Profile.instance.nick);

        game.Tap("Name Button");
        NameSettings.instance!.nameInputField.Text = "Mira";
        game.Tap("NameSettings/Close");
        game.Restart();
        Assert.Equal("Mira", Profile.instance.nick);
    }

    [Fact]
    public void Closing_the_effects_of_a_release_build_never_switches_the_store()
    {
        using var game = new SettingsGame();
        // Set by hand, so that closing the popup would be caught if it wrote another store.
        Profile.instance.profileStorage = Profile.ProfileStorageType.SaveManager;
        game.Tap("Effects Button");
        // Uses the screen's own Find, which returns null for a missing node, where
        // SettingsGame.Find would throw.
        Assert.Null(game.Screen.Find("EffectsSettings/IsSaveManager"));
        game.Tap("EffectsSettings/AnimateAnswer").Tap("EffectsSettings/Close");

        Assert.Equal(Profile.ProfileStorageType.SaveManager, Profile.instance.profileStorage);
        Assert.False(Profile.instance.effects.animateAnswer);
        // One effect is now off, which is enough for the summary key to read medium.
        Assert.Equal("SETTINGS_EFFECTS_MEDIUM", EffectsSettings.ToKeyName(Profile.instance.effects));
    }

    [Fact]
    public void The_store_switch_of_a_development_build_reloads_a_screen_that_still_works()
    {
        using var game = new SettingsGame(development: true);
        game.Tap("Effects Button").Tap("EffectsSettings/IsSaveManager").Tap("EffectsSettings/Close");
        // Closing after the switch reloads the screen, so the new one needs time before it is
        // tapped.
        game.Settle();

        Assert.Equal(Profile.ProfileStorageType.SaveManager, Profile.instance.profileStorage);
        game.Tap("Gender Button");
        Assert.True(GenderSettings.instance!.ActiveInHierarchy);
        // The static instance must belong to the reloaded screen; one left from the old screen
        // would not have the active screen among its ancestors.
        Assert.Contains(game.Screen, GenderSettings.instance.Ancestors());
    }

    /// <summary>
    /// Returns the values in the order of the children and leaves out inactive elements, so an
    /// option that exists but is hidden does not count as offered.
    /// </summary>
    private static string[] Shown<T>(PopupSettings<T> popup)
        where T : PopupSettings<T> =>
        [.. popup.groupContainer!.Children.OfType<PopupSettingsElement>().Where(e => e.ActiveSelf).Select(e => e.value)];
}
