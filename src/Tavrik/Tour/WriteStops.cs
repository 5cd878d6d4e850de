using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Tavrik.Platform;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Tour;

/// <summary>Tour stops of the Write exercise (each difficulty, long words, keyboards, answers) and of the true/false game.</summary>
public static class WriteStops
{
    private const string LongWord = "abcdefghijk lmnopqrstuvw";
    private const float Wait = 1.6f;
    private const float Frozen = 600;
    private static readonly string[] Words = ["1_1", "1_2", "1_3", "1_4"];

    public static IEnumerable<TourStop> All() =>
    [
        Write("Write.Letters", [], null),
        Write("Write.LettersOnly", [1, 1, 0, 0, 0], null),
        Write("Write.ExtraLetters", [1, 1, 1, 1, 0], null),
        Write("Write.Keyboard", [1, 1, 1, 1, 1], null),
        Write("Write.KeyboardSimple", [1, 1, 1, 1, 1], null, Profile.KeyboardType.Simple),
        Write("Write.LongWord", [1, 1, 1, 1, 0], w => w.letters.ShowLetterList(LongWord, 3, () => { })),
        Write("Write.Variants", [1, 1, 1, 1, 1], w => w.letters.keyboard.dynamicKey?.ShowSpecialKeyPanel()),
        Write("Write.Right", [1, 1, 1, 1, 1], w =>
        {
            w.letters.correctDelay = Frozen;
            App.Current.Input.TextTyped.Invoke(w.cardText);
        }),
        Write("Write.Wrong", [1, 1, 1, 1, 1], w =>
        {
            w.letters.wrongDelay = Frozen;
            App.Current.Input.TextTyped.Invoke(new string('x', w.cardText.Length));
        }),
        Game("TrueFalse.Question", _ => { }),
        Game("TrueFalse.Right", g => (g.isCardCorrect ? g.buttonTrue : g.buttonFalse).OnPointerClick()),
        Game("TrueFalse.Wrong", g => (g.isCardCorrect ? g.buttonFalse : g.buttonTrue).OnPointerClick()),
        Game("TrueFalse.Reward", g => RewardPopup.CreateInstance(() => new RewardPopup(), g.popupLayer).Show(RewardPopup.RewardType.Energy, 180, TrueFalse.RewardMultiply)),
    ];

    private static TourStop Write(string name, int[] history, Action<Write>? then, Profile.KeyboardType keyboard = Profile.KeyboardType.Full) =>
        Stop(name, Tavrik.Lesson.Write.ScreenName, () =>
        {
            Profile.instance.keyboard = keyboard;
            foreach (var word in Words)
            {
                Profile.instance.SetWordProgress(Profile.SkillType.Write, word, new WordProgress { id = word, history = [.. history] });
            }

            LessonScreen.lessonName = "lesson 1";
            LessonScreen.lessonType = Profile.LessonType.Lesson;
            LessonScreen.level = 1;
            LessonScreen.id = 1;
            LessonScreen.wordIdList = [.. Words];
        }, s => then?.Invoke((Write)s));

    private static TourStop Game(string name, Action<TrueFalse> then) =>
        Stop(name, TrueFalse.ScreenName, TrueFalse.PrepareWordIdList, s => then((TrueFalse)s));

    private static TourStop Stop(string name, string screen, Action prepare, Action<Scene> then) => new(name, game => Open(game, screen, prepare, then))
    {
        Night = (game, night) =>
        {
            Profile.instance.isNightMode = night;
            Open(game, screen, prepare, then);
        },
    };

    private static void Open(Game game, string screen, Action prepare, Action<Scene> then)
    {
        // The tutorials would cover what the stop shows; they have stops of their own.
        Profile.instance.MarkTutorialAsCompleted(Tavrik.Lesson.Write.SpecialCharacterTutorialName);
        Profile.instance.MarkTutorialAsCompleted(TrueFalse.TutorialName);
        prepare();
        void OnChanged((Scene? Previous, Scene Next) change)
        {
            if (change.Next.Name == screen)
            {
                game.App.Scenes.Changed.RemoveListener(OnChanged);
                change.Next.After(Wait, () => then(change.Next));
            }
        }

        game.App.Scenes.Changed.AddListener(OnChanged);
        game.App.Scenes.Load(screen);
    }
}
