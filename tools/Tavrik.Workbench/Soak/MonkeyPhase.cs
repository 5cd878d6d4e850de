/*
 * Drives a running game through a long seeded series of random actions and throws a SoakFault at
 * the first broken rule. Run loops over Act, which draws one action, plays it and lets some frames
 * pass; then the error log and the coin ledger are checked, and at intervals CheckWayOut examines
 * the screen. Restart closes the game and returns the next one, so the caller must go on with the
 * returned object. One random generator feeds these choices, which makes the order of its draws
 * part of the replay. The recent actions, digest and screen times only serve messages.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Tavrik.Core.UserData;
using Tavrik.Online.Analytics;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Random actions over the whole game: taps on what can be tapped and anywhere, drags, wheels,
/// keys, typed text, back presses, turns of the window, focus changes, jumps of the clock,
/// remote switches, settings and restarts. After every action no error may have been logged and
/// the wallet may not hold more than the coin ledger explains; every so often the screen must
/// offer a way out, and every restart must bring back the profile as it was.
/// </summary>
public sealed class MonkeyPhase(SoakContext context)
{
    /// <summary>
    /// Also handed to RandomFor, SeedFor and Folder, so a rename can change what a given seed
    /// replays.
    /// </summary>
    public const string Name = "monkey";

    /// <summary>Actions between two checks that the screen still offers a way out.</summary>
    private const int WayOutEvery = 40;

    /// <summary>
    /// Upright and sideways windows are mixed, so a resize often turns the layout as well as
    /// scaling it.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1080, 1920), (1920, 1080), (720, 1280), (1280, 720), (1200, 1600), (2560, 1440)];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Accented and Cyrillic letters, a space, an apostrophe and punctuation are mixed in, so typed
    /// text also holds characters a given keyboard may lack.
    /// </summary>
    private const string Letters = "abcdefghijklmnopqrstuvwxyzáéíóúñüABCXYZ '-.1?абвгдеё";

    /// <summary>
    /// Shared by the whole phase: one draw added, removed or moved shifts every later choice of the
    /// same seed.
    /// </summary>
    private readonly Random random = context.RandomFor(Name);
    private readonly Queue<string> recent = new();
    /// <summary>
    /// Counts the restarts and is also added to the seed of each next game, so the games of one run
    /// start from different seeds that still replay.
    /// </summary>
    private int restarts;

    // Of every action and the screen it left: two runs of one seed print the same digest.
    private int digest = 17;


    public int Actions => context.Quick ? 5_000 : 200_000;

    public void Run()
    {
        // Both watches exist before the game starts, so the first start is watched too, and they
        // are disposed only after the game is.
        using var errors = new ErrorWatch();
        using var coins = new CoinWatch();
        var folder = context.Folder(Name);
        var game = SoakGame.Start(folder, context.SeedFor(Name));
        try
        {
            game.Settle(10);
            // The ledger starts from the balance the settled first start shows; without this base
            // the coins already held would look unexplained.
            coins.Rebase(Profile.instance.coin);
            errors.Check(Name, "the first start");
            for (var i = 1; i <= Actions; i++)
            {
                var started = System.Diagnostics.Stopwatch.GetTimestamp();
                // The game goes by reference because the restart action replaces it; the checks
                // below then look at the new one.
                var what = Act(ref game, coins);
                // The time is booked on the screen the action ended on, not the one it began on.
                Time(what, Screen(game), System.Diagnostics.Stopwatch.GetElapsedTime(started));
                Remember($"#{i} {what} on {Screen(game)}");
                // Each step multiplies by 31 before adding, so the order of the actions counts as
                // well as their set; overflow simply wraps.
                digest = unchecked((digest * 31) + SoakContext.Stable(what + Screen(game)));
                var where = $"action #{i} ({what})";
                errors.Check(Name, Where(where));
                coins.Check(Name, Where(where));
                // A back press or a tap may make the game quit. The loop needs a living game for
                // its next action, so a new one is started at once.
                if (game.App.IsQuitting)
                {
                    Remember("the game quit; started again");
                    game = Restart(game, coins, errors);
                }

                if (i % WayOutEvery == 0)
                {
                    // Drawn now and then, so a fault in the drawing of any screen shows too.
                    game.Draw();
                    // This check moves the game on by waiting and perhaps pressing back, hence the
                    // second look at the error log after it.
                    CheckWayOut(game, Where(where));
                    errors.Check(Name, Where(where));
                }

                // A quick run has 5,000 actions and so never prints this line.
                if (i % 10_000 == 0)
                {
                    context.Say($"soak: monkey: {i} actions, {restarts} restart(s), {coins.Credits} credit(s)");
                }
            }

            // A last restart also puts the changes made since the previous one through the save
            // and load comparison.
            game = Restart(game, coins, errors);
        }
        finally
        {
            // When Restart throws, the variable still holds the run it has already disposed, so
            // Dispose must bear a second call.
            game.Dispose();
        }

        context.Say($"soak: monkey: {Actions} actions, {restarts} restart(s), {coins.Credits} credit(s) checked, digest {digest:x8}");
        context.Say($"soak: monkey: the slowest screens: {string.Join(", ", slowest.OrderByDescending(s => s.Value).Take(5).Select(s => $"{s.Key} {s.Value.TotalSeconds:F0} s"))}");
    }

    /// <summary>
    /// Holds the sum of wall time per screen name, not the longest single action.
    /// </summary>
    private readonly Dictionary<string, TimeSpan> slowest = [];

    // Where the run's time goes, by screen, so a screen that makes every frame slow stands out.
    private void Time(string what, string screen, TimeSpan took) => slowest[screen] = slowest.GetValueOrDefault(screen) + took;

    private static string Screen(SoakGame game) => game.App.Scenes.Active?.Name ?? "no screen";

    /// <summary>
    /// Called after Remember, so the last entry listed is the action being checked.
    /// </summary>
    private string Where(string what) => $"{what}; the last actions: {string.Join(", ", recent)}";

    private void Remember(string what)
    {
        recent.Enqueue(what);
        while (recent.Count > 8)
        {
            recent.Dequeue();
        }
    }

    /// <summary>
    /// Draws one action by weight out of 1100 and returns its description for the digest and
    /// messages. Each branch's share is the distance between its bounds: taps on a target get 450,
    /// drags 630 - 550 = 80, a restart 979 - 975 = 4, which makes about 18 restarts in 5,000
    /// actions. Moving one bound changes the share of both neighbours.
    /// </summary>
    private string Act(ref SoakGame game, CoinWatch coins)
    {
        var app = game.App;
        var roll = random.Next(1100);
        string what;
        if (roll >= 1000)
        {
            what = PlayAlong(game);
        }
        else if (roll < 450)
        {
            var target = Targets.PickReachable(app, random);
            if (target == null)
            {
                what = "tap on nothing";
                game.TapAt(RandomPoint(app));
            }
            else
            {
                what = $"tap {target.Name}";
                game.Tap(target);
            }
        }
        else if (roll < 550)
        {
            what = "tap anywhere";
            game.TapAt(RandomPoint(app));
        }
        else if (roll < 630)
        {
            what = "drag";
            var from = Targets.PickReachable(app, random)?.CanvasCenter ?? RandomPoint(app);
            // One drag in twenty is asked not to release, which exercises a pointer held down
            // across frames.
            game.Drag(from, RandomPoint(app), 0.1f + ((float)random.NextDouble() * 0.5f), release: random.Next(20) != 0);
            if (app.Input.IsPointerDown)
            {
                // A pointer still down is let go at another random point, so it does not stay
                // pressed into the next actions. Host events count in pixels, hence the scaling of
                // the canvas point.
                game.Host.Enqueue(new HostEvent(HostEventKind.PointerUp) { Position = RandomPoint(app) * app.PixelScale, Button = 1 });
            }
        }
        else if (roll < 660)
        {
            what = "wheel";
            game.Wheel(RandomPoint(app), (float)((random.NextDouble() * 20) - 10));
        }
        else if (roll < 700)
        {
            var key = Keys[random.Next(Keys.Length)];
            what = $"key {key}";
            // One key in six carries modifiers; the values 1 to 7 cover each non-empty mix of the
            // three lowest flag bits.
            game.Key(key, random.Next(6) == 0 ? (KeyModifiers)random.Next(1, 8) : KeyModifiers.None);
        }
        else if (roll < 760)
        {
            var text = new string([.. Enumerable.Range(0, random.Next(1, 6)).Select(_ => Letters[random.Next(Letters.Length)])]);
            what = $"type '{text}'";
            game.Type(text);
        }
        else if (roll < 830)
        {
            what = "back";
            game.Key(Key.Escape);
        }
        else if (roll < 850)
        {
            var (w, h) = Sizes[random.Next(Sizes.Length)];
            what = $"resize {w}x{h}";
            game.Host.Resize(w, h);
        }
        else if (roll < 870)
        {
            what = "focus lost and back";
            game.Host.SetFocus(false);
            game.Frames((float)(random.NextDouble() * 3));
            game.Host.SetFocus(true);
        }
        else if (roll < 890)
        {
            // The upper bounds are exclusive: the jumps are 1 to 59 minutes, 1 to 23 hours, 1 to 7
            // days or 8 to 59 days, and only ever forward.
            var span = random.Next(4) switch
            {
                0 => TimeSpan.FromMinutes(random.Next(1, 60)),
                1 => TimeSpan.FromHours(random.Next(1, 24)),
                2 => TimeSpan.FromDays(random.Next(1, 8)),
                _ => TimeSpan.FromDays(random.Next(8, 60)),
            };
            what = $"clock jump {span}";
            game.Host.SteppedClock.Jump(span);
        }
        else if (roll < 930)
        {
            var seconds = random.Next(2, 30);
            what = $"wait {seconds} s";
            game.Wait(seconds);
        }
        else if (roll < 945)
        {
            what = FlipRemote();
        }
        else if (roll < 975)
        {
            what = FlipSetting();
        }
        else if (roll < 979)
        {
            what = "restart";
            // No error watch is at hand here, so null is passed; Run checks the log right after
            // Act returns. The early return skips the closing frames, since Restart has already
            // run a second of them.
            game = Restart(game, coins, null);
            return what;
        }
        else
        {
            what = "long press";
            game.Hold(Targets.PickReachable(app, random)?.CanvasCenter ?? RandomPoint(app), 0.3f + (float)random.NextDouble());
        }

        // Between 0.03 and 1.03 game seconds pass, so the next action may land in the middle of an
        // animation or after it.
        game.Frames(0.03f + (float)random.NextDouble());
        return what;
    }

    /// <summary>Now and then the monkey plays as a player would, so runs end and their rewards are paid.</summary>
    private string PlayAlong(SoakGame game)
    {
        // The lesson must be the active screen as well as exist, since the static instance alone
        // does not say that it is in front.
        if (Tavrik.Lesson.Lesson.instance is { } lesson && game.App.Scenes.Active == lesson && !lesson.isFinished)
        {
            if (random.Next(8) == 0)
            {
                // The limit is 300 game seconds. A null here is no fault, because earlier random
                // actions may have left the run in a state that cannot be finished in time.
                var result = LessonDriver.PlayToEnd(game, lesson, 300, Name);
                return result == null ? "a run played on" : "a run played to its result";
            }

            // False only means the card was not ready for an answer; a right first tap that counts
            // as wrong throws inside AnswerRight.
            var answered = LessonDriver.AnswerRight(game, lesson, Name);
            game.Frames(0.5f);
            return answered ? "a right answer" : "a wait for the card";
        }

        if (LessonDriver.WaitForHome(game, 0.1f) is { } home)
        {
            game.Tap(home);
            return "home from the result";
        }

        if (game.App.Scenes.Active is Navigation.LevelMap map && !game.App.IsBusy)
        {
            var skill = Navigation.LevelMap.skill;
            // Keeps the level inside the course: with 10 levels, 0 becomes 1 and 12 becomes 10.
            // Math.Clamp throws if the maximum is below 1, so the course needs at least one level.
            var level = Math.Clamp(Profile.instance.GetUserLevel(skill), 1, Core.Content.Dictionary.instance.GetMaxLevel());
            var lessons = Core.Content.Dictionary.instance.GetLessonListByLevel(Core.Content.Dictionary.SourceType.Course, level);
            // A level without lessons would make the index below fail.
            if (lessons.Count > 0)
            {
                map.OnLesson(skill, level, lessons[random.Next(lessons.Count)].id);
                return "a lesson's start popup";
            }
        }

        return "nothing to play";
    }

    /// <summary>
    /// In canvas units; the drawn fractions stay below 1, and X is drawn before Y.
    /// </summary>
    private Vector2 RandomPoint(App app) => new((float)random.NextDouble() * app.CanvasSize.X, (float)random.NextDouble() * app.CanvasSize.Y);

    private string FlipRemote()
    {
        // Works on a fresh copy of the defaults, so flips do not add up: each call starts from the
        // shipped values and turns each switch with a chance of one in three.
        var defaults = RemoteConfigDefaults.AsMap().ToDictionary();
        // The keys are listed before the loop because the loop writes to the same map.
        var switches = defaults.Where(d => d.Value is bool).Select(d => d.Key).ToList();
        var flipped = new List<string>();
        foreach (var key in switches)
        {
            if (random.Next(3) == 0)
            {
                defaults[key] = !(bool)defaults[key];
                flipped.Add(key);
            }
        }

        UniversalRemoteConfig.instance.SetDefaultsAsync(defaults, null);
        return $"remote switches {string.Join('/', flipped)}";
    }

    /// <summary>
    /// Turns one of eight settings to its other value. The choices between two names send any value
    /// other than the one tested to that tested value.
    /// </summary>
    private string FlipSetting()
    {
        var profile = Profile.instance;
        string what;
        switch (random.Next(8))
        {
            case 0:
                profile.isNightMode = !profile.isNightMode;
                what = "night mode";
                break;
            case 1:
                profile.isUpppercase = !profile.isUpppercase;
                what = "upper case";
                break;
            case 2:
                profile.keyboard = profile.keyboard == Profile.KeyboardType.Full ? Profile.KeyboardType.Simple : Profile.KeyboardType.Full;
                what = "keyboard type";
                break;
            case 3:
                profile.wordArticle = profile.wordArticle == Profile.ArticleType.WithArticle ? Profile.ArticleType.TrimArticle : Profile.ArticleType.WithArticle;
                what = "articles";
                break;
            case 4:
                profile.isIllustrationVisible = !profile.isIllustrationVisible;
                what = "pictures";
                break;
            case 5:
                profile.isMusicMute = !profile.isMusicMute;
                what = "music";
                break;
            case 6:
                profile.showLessonUserTop = !profile.showLessonUserTop;
                what = "top lists";
                break;
            default:
                profile.gender = profile.gender == Profile.GenderType.Female ? Profile.GenderType.Male : Profile.GenderType.Female;
                what = "gender";
                break;
        }

        // The cases only set fields, so the one Save for all of them stands after the switch.
        profile.Save();
        return $"setting {what}";
    }

    /// <summary>Ends the run and starts the next; the profile must come back as it was, the wallet as the ledger says.</summary>
    private SoakGame Restart(SoakGame game, CoinWatch coins, ErrorWatch? errors)
    {
        restarts++;
        var where = $"restart {restarts}";
        // The old run must be closed before the profile is printed, so that changes made on the
        // way out count as part of what has to come back.
        game.Dispose();
        errors?.Check(Name, Where($"{where}, on the way out"));
        coins.CheckSettled(Name, Where($"{where}, on the way out"));
        // Printed before the next start, because the same static instance is read again afterwards
        // for the loaded profile.
        JsonObject before = ProfilePrint.Of(Profile.instance);
        var next = game.Restart(context.SeedFor(Name) + restarts);
        next.Frames(1);
        var after = ProfilePrint.Of(Profile.instance);
        if (ProfilePrint.Difference(before, after) is { } difference)
        {
            throw new SoakFault(Name, Where($"{where}: the profile did not come back as saved ({difference})"));
        }

        // The ledger of the new run counts from the balance just loaded.
        coins.Rebase(Profile.instance.coin);
        return next;
    }

    /// <summary>
    /// A screen must offer something to tap; where it does not (a loading screen, a video), it must
    /// offer one after waiting or after a back press.
    /// </summary>
    private void CheckWayOut(SoakGame game, string where)
    {
        // The first look comes after a short settle, the later ones after longer ones. Back is
        // pressed only from the second failed look on, so a loading screen gets the chance to end
        // by itself first.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            game.Settle(attempt == 0 ? 2 : 10);
            if (Targets.FirstReachable(game.App) != null)
            {
                return;
            }

            if (attempt > 0)
            {
                game.Key(Key.Escape);
            }
        }

        throw new SoakFault(Name, $"{where}: the screen {Screen(game)} offers nothing to tap, even after waiting and pressing back");
    }
}
