using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Economy.Achievements;
using Tavrik.Navigation;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Localization;
using Tavrik.Platform.Widgets;
using Tavrik.Tests.Lessons;
using Exercise = Tavrik.Lesson.Lesson;

namespace Tavrik.Tests.Navigation;

/// <summary>
/// The learning loop played by taps alone, from home through lessons, an exam, a custom lesson,
/// the word browser in two languages and an achievement, with the game killed and opened again
/// between the steps.
/// </summary>
public sealed class JourneyTests : IDisposable
{
    private const Profile.SkillType Learn = Profile.SkillType.Learn;

    /// <summary>Three levels of four lessons of three words: course names and their Russian meanings.</summary>
    private static readonly (string Course, string Native)[] Words =
    [
        ("cat", "кошка"), ("dog", "собака"), ("sun", "солнце"), ("moon", "луна"), ("tree", "дерево"), ("house", "дом"),
        ("water", "вода"), ("bread", "хлеб"), ("apple", "яблоко"), ("bear", "медведь"), ("river", "река"), ("stone", "камень"),
        ("chair", "стул"), ("table", "стол"), ("bird", "птица"), ("fish", "рыба"), ("book", "книга"), ("milk", "молоко"),
        ("snow", "снег"), ("rain", "дождь"), ("star", "звезда"), ("road", "дорога"), ("door", "дверь"), ("hand", "рука"),
        ("egg", "яйцо"), ("cup", "чашка"), ("bed", "кровать"), ("key", "ключ"), ("hat", "шляпа"), ("ship", "корабль"),
        ("wolf", "волк"), ("rose", "роза"), ("salt", "соль"), ("wind", "ветер"), ("sand", "песок"), ("lake", "озеро"),
    ];

    private TestGame game;

    public JourneyTests()
    {
        var first = TestGame.Start(course: Course(native: false));
        WriteWords(first, "de", native: false);
        WriteWords(first, "ru", native: true);

        // The interface texts of the languages the journey passes through, from the built game.
        var texts = Directory.CreateDirectory(Path.Combine(first.ResourceDirectory, LocalizationTable.Folder)).FullName;
        foreach (var code in new[] { "en", "de", "ru" })
        {
            File.Copy(Path.Combine(AppContext.BaseDirectory, "data", LocalizationTable.Folder, code + ".json"), Path.Combine(texts, code + ".json"));
        }

        first.Frames(1);
        foreach (var name in Tavrik.Lesson.TutorialCatalog.Pages.Keys)
        {
            Profile.instance.MarkTutorialAsCompleted(name);
        }

        // One in the morning: lessons now count towards the night owl.
        first.Pass(TimeSpan.FromHours(16));
        game = first.Restart();
        Settle();
    }

    private Scene Screen => game.App.Scenes.Active!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_learning_loop_by_taps_survives_a_restart_after_every_step()
    {
        // The first start asks for the settings (German here), then home, the map, lesson 1 and two
        // "next" lessons after it, each to its result.
        On<Tavrik.Settings.Settings>();
        ChooseLanguage("German");
        Tap("Start Button");
        On<Main>();
        Assert.Equal("Auszeichnungen", Caption("MAIN_AWARDS"));
        Tap("Learn Button");
        On<LevelMap>();
        Tap("Level 1/Lesson1 Button");
        Assert.Equal(1, StartLessonPopup.instance!.lessonId);
        var coins = Profile.instance.coin;
        var played = new List<int>();
        for (var run = 0; run < 3; run++)
        {
            Tap("Popup Layer/StartLessonPopup/Start");
            played.Add(PlayToResult("LessonCompletePopup"));
            var result = Tavrik.Navigation.Results.LessonCompletePopup.instance!;
            coins += result.reward;
            Tap(run < 2 ? "Popup Layer/LessonCompletePopup/Next" : "Popup Layer/LessonCompletePopup/Home");
        }

        Assert.Equal(1, played[0]);
        Assert.Equal(3, played.Distinct().Count());
        Assert.All(played[1..], id => Assert.InRange(id, 2, 4));
        On<LevelMap>();
        Assert.Equal(coins, Profile.instance.coin);

        Restart();
        Assert.Equal(Dictionary.LanguageType.German, Profile.instance.language);
        foreach (var id in played)
        {
            var record = Profile.instance.GetLessonProgress(Learn, id);
            Assert.Equal((100, 1), (record.progress, record.count));
        }

        Assert.Equal(coins, Profile.instance.coin);
        Assert.Equal(1, Profile.instance.GetUserLevel(Learn));

        // The exam of level 1, passed, opens level 2.
        On<Main>();
        Tap("Learn Button");
        Tap("Level 2/Lesson1 Button");
        Assert.True(LevelLockedPopup.instance!.ActiveInHierarchy);
        Tap("Popup Layer/LevelLockedPopup/Close");
        Tap("Level 1/Exam Button");
        Assert.Equal(1, StartExamPopup.instance!.examLevel);
        Tap("Popup Layer/StartExamPopup/Start");
        PlayToResult("ExamPassedPopup", cards: 60);
        Tap("Popup Layer/ExamPassedPopup/Continue");
        On<LevelMap>();
        // The wallet never runs short: the exam's price is asked for and nothing is deducted.
        Assert.Equal(coins, Profile.instance.coin);
        Tap("Level 2/Lesson1 Button");
        Assert.Equal(5, StartLessonPopup.instance!.lessonId);

        Restart();
        var exam = Profile.instance.GetLessonProgress(Learn, -1);
        Assert.Equal((100, 1), (exam.progress, exam.count));
        Assert.Equal(2, Profile.instance.GetUserLevel(Learn));
        Assert.Equal(coins, Profile.instance.coin);
        Tap("Learn Button");
        Tap("Level 2/Lesson1 Button");
        Assert.Null(LevelLockedPopup.instance);
        Assert.True(StartLessonPopup.instance!.ActiveInHierarchy);
        Tap("Popup Layer/StartLessonPopup/Close");

        // A custom lesson of random words from the side menu, a few minutes later, so that words
        // answered a moment ago count again.
        game.Pass(TimeSpan.FromMinutes(2));
        Restart();
        Tap("Learn Button");
        Tap("Chrome/UserMenu/Menu");
        Tap("Chrome/SideMenu/CustomLesson");
        Tap("Popup Layer/CustomLessonPopup/Random Button");
        Tap("Popup Layer/StartCustomPopup/Start");
        var custom = Exercise.wordIdList.ToArray();
        Assert.NotEmpty(custom);
        var answers = custom.ToDictionary(id => id, id => History(id).Count);
        PlayToResult("CustomCompletePopup");
        Tap("Popup Layer/CustomCompletePopup/Home");
        On<LevelMap>();

        Restart();
        Assert.All(custom, id => Assert.True(History(id).Count > answers[id], id + " kept no answer"));
        Assert.Equal(0, Profile.instance.GetLessonProgress(Learn, 0).count);
        Assert.Equal(coins, Profile.instance.coin);

        // The word browser finds course words, and Russian ones once Russian is the native language.
        Tap("Learn Button");
        Assert.Equal(["cat"], Search("cat"));
        Assert.Empty(Search("кошка"));
        Tap("Popup Layer/LessonDictionary/Close");
        Tap("Back");
        On<Main>();
        Tap("SETTINGS");
        ChooseLanguage("Russian");
        Tap("Back");
        On<Main>();
        Assert.Equal("Награды", Caption("MAIN_AWARDS"));

        Restart();
        Assert.Equal(Dictionary.LanguageType.Russian, Profile.instance.language);
        Assert.Equal("Награды", Caption("MAIN_AWARDS"));
        Tap("Learn Button");
        Assert.Equal(["cat"], Search("кошка"));
        Assert.Equal(["bear"], Search("медв"));
        Tap("Popup Layer/LessonDictionary/Close");
        Tap("Back");

        // Three lessons at night earned the night owl: its reward is credited once.
        Tap("MAIN_AWARDS");
        var offline = Profile.instance.offlineRunTime;
        var owl = Tile(eAchievementId.NightOwl);
        Assert.True(owl.completedContainer.ActiveSelf);
        TapNode(owl.receiveButton);
        Tap("Popup Layer/RewardPopup/Receive");
        Settle(3);
        var reward = AchievementCatalog.CreateAchievements().Single(a => a.key == eAchievementId.NightOwl).rewardAmount;
        Assert.Equal(offline + reward, Profile.instance.offlineRunTime);

        Restart();
        Assert.Equal(offline + reward, Profile.instance.offlineRunTime);
        Assert.Equal(coins, Profile.instance.coin);
        Tap("MAIN_AWARDS");
        owl = Tile(eAchievementId.NightOwl);
        Assert.True(owl.rewardedContainer.ActiveSelf);
        Assert.False(owl.receiveButton.ActiveInHierarchy);
        Assert.Equal(offline + reward, Profile.instance.offlineRunTime);
    }

    private static DictionaryLesson[] Course(bool native) =>
    [
        .. Enumerable.Range(0, 12).Select(i => new DictionaryLesson
        {
            id = i + 1,
            level = (i / 4) + 1,
            name = (native ? "урок " : "lesson ") + (i + 1),
            word_list =
            [
                .. Enumerable.Range(0, 3).Select(w => new DictionaryWord
                {
                    id = $"{i + 1}_{w + 1}",
                    name = native ? Words[(i * 3) + w].Native : Words[(i * 3) + w].Course,
                    pos = "n",
                    frame = $"{i + 1}_{w + 1}",
                }),
            ],
        }),
    ];

    private static void WriteWords(TestGame game, string code, bool native) => File.WriteAllText(
        Path.Combine(game.ResourceDirectory, "Dictionary" + Dictionary.DefaultVersion, code + ".json"),
        DictionaryJson.Write(new DictionaryLessonList { version = Dictionary.DefaultVersion + ".0", lesson_list = [.. Course(native)] }));

    /// <summary>Picks the native and interface language on the settings screen.</summary>
    private void ChooseLanguage(string option)
    {
        Tap("Language Button");
        Tap("Popup Layer/LanguageSettings/" + option);
        Tap("Popup Layer/LanguageSettings/Close");
    }

    private string Caption(string tile) => string.Concat(Screen.Find(tile)!.Descendants().OfType<Tavrik.Platform.Text.Label>().Select(l => l.Text));

    private static List<int> History(string word) => Profile.instance.GetWordProgress(Learn, word).history;

    /// <summary>Answers every card right on the exercise screen and returns the run's lesson id once the named result shows.</summary>
    private int PlayToResult(string popup, int cards = 20)
    {
        Assert.Equal(RunLauncher.LearnScreen, Screen.Name);
        var lesson = Exercise.instance!;
        LessonPlay.PlayRight(game, lesson, cards);
        Assert.True(lesson.isFinished);
        Assert.True(Screen.Find("Popup Layer/" + popup)?.ActiveInHierarchy, popup + " is not shown");
        return Exercise.id;
    }

    /// <summary>Opens the map's word browser, taps its search and types; the rows found, as course names.</summary>
    private List<string> Search(string text)
    {
        if (Screen.Find("Popup Layer/LessonDictionary") is not { ActiveInHierarchy: true })
        {
            Tap("Words Button");
        }

        var browser = LessonDictionary.instance!;
        if (!browser.searchContainer.ActiveInHierarchy)
        {
            TapNode(browser.searchButton);
        }
        else
        {
            TapNode(browser.cancelSearchButton);
            TapNode(browser.searchButton);
        }

        game.Host.Enqueue(new HostEvent(HostEventKind.TextInput) { Text = text });
        Settle();
        return [.. browser.wordList.Content.Children.OfType<WordShort>().Select(r => r.courseWord!.name!)];
    }

    private AchievementListItem Tile(eAchievementId key) => (AchievementListItem)(Screen.Find(key.ToString()) ?? throw new Xunit.Sdk.XunitException("no tile " + key));

    private void Restart()
    {
        game = game.Restart();
        Settle();
        On<Main>();
    }

    /// <summary>Waits for the loading screen to hand over to the expected screen.</summary>
    private void On<T>()
        where T : Scene
    {
        for (var i = 0; i < 40 && Screen is not T; i++)
        {
            Settle(0.1f);
        }

        Assert.IsType<T>(Screen);
    }

    private void Settle(float seconds = 1f) => game.Frames(seconds);

    /// <summary>Taps the centre of a node once it shows, scrolled into view first as a finger would, then lets the screen settle.</summary>
    private void Tap(string path)
    {
        // A screen change behind the loading screen takes a moment: wait for the node to show.
        var node = Screen.Find(path);
        for (var i = 0; i < 40 && node is not { ActiveInHierarchy: true }; i++)
        {
            Settle(0.1f);
            node = Screen.Find(path);
        }

        TapNode(node ?? throw new Xunit.Sdk.XunitException("no " + path + " on " + Screen.Name));
    }

    private void TapNode(Node node)
    {
        if (node.Ancestors().OfType<ScrollView>().FirstOrDefault() is { } scroll && !scroll.HitTest(scroll.CanvasToLocal(node.CanvasCenter)))
        {
            scroll.ScrollTo(node, 0);
            game.Frames(0.1f);
        }

        Assert.True(node.ActiveInHierarchy, node.Name + " is not shown");
        game.Host.Tap(game.App, node.CanvasCenter);
        Settle();
    }
}
