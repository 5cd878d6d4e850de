/*
 * Builds the tour stops for the Write exercise and the true/false game. Write and Game each pair a
 * step that prepares state with one that runs once the screen is showing, and both go through Stop
 * to Open. Nothing runs until a stop's Setup is invoked. Open then prepares the shared profile and
 * the static lesson fields, loads the screen, steps the headless host frame by frame until a card
 * is up, and applies the last step.
 */
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;
using Tavrik.Lesson;
using Tavrik.Platform;
using Tavrik.Platform.Hosting.Headless;
using LessonScreen = Tavrik.Lesson.Lesson;

namespace Tavrik.Tour;

/// <summary>Tour stops of the Write exercise (each difficulty, long words, keyboards, answers) and of the true/false game.</summary>
public static class WriteStops
{
    private const string LongWord = "abcdefghijk lmnopqrstuvw";
    private const int MaxWaitFrames = 600;

    // The true/false game deals its first card in its own time: this long after it opens.
    private const int GameShownFrames = 96;
    /// <summary>
    /// Written over the delays that follow an answer, so the verdict is still on screen when the
    /// photograph is taken.
    /// </summary>
    private const float Frozen = 600;
    /// <summary>
    /// Serves both as the lesson's word list and as the words given a history, so whichever card is
    /// dealt has the history the stop asked for.
    /// </summary>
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
            // A wrong answer as long as the word: a three-letter card gets "xxx".
            App.Current.Input.TextTyped.Invoke(new string('x', w.cardText.Length));
        }),
        Game("TrueFalse.Question", _ => { }),
        Game("TrueFalse.Right", g => Judge(g, right: true)),
        Game("TrueFalse.Wrong", g => Judge(g, right: false)),
        Game("TrueFalse.Reward", g => RewardPopup.CreateInstance(() => new RewardPopup(), g.popupLayer).Show(RewardPopup.RewardType.Energy, 180, TrueFalse.RewardMultiply), () => TourAds.LoadRewarded(a => a.DoubleRewardEnergy)),
    ];

    /// <summary>Answers the card and keeps it in place with its verdict for the photograph.</summary>
    private static void Judge(TrueFalse game, bool right)
    {
        // The delay must be raised before the click that starts the verdict. The button depends on
        // both flags: a correct card with right false presses buttonFalse, and an incorrect card
        // with right false presses buttonTrue.
        game.leaveDelay = Frozen;
        (game.isCardCorrect == right ? game.buttonTrue : game.buttonFalse).OnPointerClick();
    }

    private static TourStop Write(string name, int[] history, Action<Write>? then, Profile.KeyboardType keyboard = Profile.KeyboardType.Full) =>
        Stop(name, Tavrik.Lesson.Write.ScreenName, () =>
        {
            Profile.instance.keyboard = keyboard;
            foreach (var word in Words)
            {
                // Each word gets its own copy of the history, so progress recorded during play
                // cannot change the array that the stop reuses.
                Profile.instance.SetWordProgress(Profile.SkillType.Write, word, new WordProgress { id = word, history = [.. history] });
            }

            LessonScreen.lessonName = Dictionary.instance.GetLessonById(Dictionary.SourceType.Native, 1).name ?? "";
            LessonScreen.lessonType = Profile.LessonType.Lesson;
            LessonScreen.level = 1;
            LessonScreen.id = 1;
            LessonScreen.wordIdList = [.. Words];
        }, s => then?.Invoke((Write)s));

    private static TourStop Game(string name, Action<TrueFalse> then, Action? before = null) =>
        Stop(name, TrueFalse.ScreenName, () =>
        {
            // Runs before the screen loads, so a video is requested before the popup that offers
            // it is created.
            before?.Invoke();
            TrueFalse.PrepareWordIdList();
        }, s => then((TrueFalse)s));

    // The runner sets the look before the setup, so the screen is built in it.
    private static TourStop Stop(string name, string screen, Action prepare, Action<Scene> then) => new(name, game => Open(game, screen, prepare, then));

    private static void Open(Game game, string screen, Action prepare, Action<Scene> then)
    {
        // The tutorials would cover what the stop shows; they have stops of their own.
        Profile.instance.MarkTutorialAsCompleted(Tavrik.Lesson.Write.SpecialCharacterTutorialName);
        Profile.instance.MarkTutorialAsCompleted(TrueFalse.TutorialName);
        prepare();
        game.App.Scenes.Load(screen);
        var app = game.App;
        var host = (HeadlessHost)app.Host;
        var shownFrames = 0;
        for (var frame = 0; frame < MaxWaitFrames; frame++)
        {
            // Frames count only while the wanted screen stays active; any other screen resets the
            // count. A screen active from the first pass reaches 96 at frame index 95, the
            // earliest that the last step can run.
            host.Advance(app, HeadlessHost.FrameSeconds);
            shownFrames = app.Scenes.Active?.Name == screen ? shownFrames + 1 : 0;
            if (app.Scenes.Active is { } scene && shownFrames >= GameShownFrames && IsUp(scene))
            {
                if (scene is LessonScreen lesson)
                {
                    // A card that waits, not one timing out.
                    lesson.questionControler.timer?.Pause();
                }

                then(scene);
                return;
            }
        }

        // Reached after 600 frames without a ready card: the last step is skipped and Setup
        // returns normally.
        Log.Warning($"Tour: {screen} did not come up");
    }

    /// <summary>
    /// A lesson also needs a non-empty cardText, since the answer stops type from it. The cast to
    /// Write holds because Write.ScreenName is the only lesson screen opened here.
    /// </summary>
    private static bool IsUp(Scene scene) => scene is TrueFalse game
        ? game.isCardWaiting && game.questionControler.showQuestionAnimation == null
        : scene is not LessonScreen lesson || (lesson.questionControler.ActiveSelf && lesson.questionControler.showQuestionAnimation == null && !string.IsNullOrEmpty(((Write)lesson).cardText));
}
