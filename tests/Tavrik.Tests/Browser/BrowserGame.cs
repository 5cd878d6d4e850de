using System.Numerics;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Navigation;
using Tavrik.Platform.Hosting;

namespace Tavrik.Tests.Browser;

/// <summary>
/// A game on a four-level course whose native names differ from the course ones, with the
/// browser opened on a bare screen, and the taps and typing a user would do on it.
/// </summary>
internal sealed class BrowserGame : IDisposable
{
    private TestGame game;

    private BrowserGame(TestGame game)
    {
        this.game = game;
        game.App.Scenes.Register(Screen.Name, () => new Screen());
        game.App.Scenes.Load(Screen.Name);
        game.Frames(1);
        Browser = LessonDictionary.CreateInstance(() => new LessonDictionary(), ((GameScreen)game.App.Scenes.Active!).popupLayer);
    }

    public LessonDictionary Browser { get; }

    public TestGame Game => game;

    /// <summary>Course words: level 1 "bag", "apple", "ant"; level 2 "bear", "box"; level 3 "ball"; level 4 "bus", "axe". Native names in Russian.</summary>
    public static (string Id, string Course, string Native)[][] Levels { get; } =
    [
        [("1_1", "bag", "сумка"), ("1_2", "apple", "яблоко"), ("1_3", "ant", "муравей")],
        [("2_1", "bear", "медведь"), ("2_2", "box", "ящик")],
        [("3_1", "ball", "мяч")],
        [("4_1", "bus", "автобус"), ("4_2", "axe", "топор")],
    ];

    public static BrowserGame Start(int skillLevel = 2, (string Id, string Course, string Native)[][]? levels = null)
    {
        levels ??= Levels;
        var started = TestGame.Start(course: Course(levels, native: false));
        File.WriteAllText(Path.Combine(started.ResourceDirectory, "Dictionary" + Dictionary.DefaultVersion, "ru.json"), DictionaryJson.Write(new DictionaryLessonList { version = Dictionary.DefaultVersion + ".0", lesson_list = [.. Course(levels, native: true)] }));
        var game = started.Restart();
        Profile.instance.SetUserLevel(Profile.SkillType.Learn, skillLevel);
        return new BrowserGame(game);
    }

    public static DictionaryLesson[] Course((string Id, string Course, string Native)[][] levels, bool native) =>
    [
        .. levels.Select((words, i) => new DictionaryLesson
        {
            id = i + 1,
            level = i + 1,
            name = (native ? "урок " : "lesson ") + (i + 1),
            word_list = [.. words.Select(w => new DictionaryWord { id = w.Id, name = native ? w.Native : w.Course, pos = "n", frame = w.Id })],
        }),
    ];

    /// <summary>The rows of the word list, as course names, with "!" after locked ones.</summary>
    public List<string> WordRows() =>
        [.. Browser.wordList.Content.Children.OfType<WordShort>().Select(r => r.courseWord!.name + (r.wordType == WordShort.WordType.Locked ? "!" : ""))];

    public List<string> LessonRows() =>
        [.. Browser.lessonList.Content.Children.Select(r => r is LessonWordList row ? $"{row.courseLesson!.id}:{row.lessonType}" : r.Name)];

    public void TapNode(Core.Widgets.KitButton node) => TapPoint(node.CanvasCenter);

    public void TapPoint(Vector2 point)
    {
        game.Frame();
        game.TapAt(point);
    }

    public void Type(string text)
    {
        game.Host.Enqueue(new HostEvent(HostEventKind.TextInput) { Text = text });
        game.Frame();
    }

    public void Settle() => game.Frames(1);

    public void Dispose() => game.Dispose();

    private sealed class Screen() : GameScreen(Name)
    {
        public new const string Name = "BrowserTest";

        protected override void BuildView()
        {
        }
    }
}
