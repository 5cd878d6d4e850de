/*
 * Drives tutorials through simulated taps and frames, and checks the pointer arithmetic on its
 * own. Screen tests call Open, which builds two buttons, puts a tutorial over the first and lets
 * some frames run; they then tap by path and look at the tutorial, the tap counter or the stored
 * profile. The two PointerMotion theories skip Open and pass plain vectors. xUnit builds a new
 * instance of the class for each test case, so the game and the counter start fresh and Dispose
 * ends that game.
 */
using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Lesson;
using Tavrik.Tests.Chrome;

namespace Tavrik.Tests.Tutorial;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    /// <summary>
    /// Target adds 1 and Other adds 100, so one number tells which button was hit: 1 is Target
    /// alone, 101 is both, 0 is neither.
    /// </summary>
    private int taps;

    public void Dispose() => game.Dispose();

    /// <summary>A screen with two buttons and the named tutorial over the first one.</summary>
    private Lesson.Tutorial Open(string name = TutorialCatalog.HowToFinish)
    {
        // The buttons join the screen body and the tutorial joins the popup layer, so the tutorial
        // lies above both. The same target is passed three times to Create, which lets one helper
        // serve tutorials that point at different controls. The closing 0.2 of frames lets the
        // layout settle before a test taps or measures.
        var screen = ChromeScreen.Open(game);
        var target = Kit.PrimaryButton("TUTORIAL_NEXT");
        target.Name = "Target";
        target.At(0.5f, 0.5f, 400, 128);
        target.onClick.AddListener(() => taps++);
        var other = Kit.PrimaryButton("TUTORIAL_NEXT");
        other.Name = "Other";
        other.At(0.5f, 0.75f, 400, 128);
        other.onClick.AddListener(() => taps += 100);
        screen.Body.Add(target, other);
        var tutorial = TutorialCatalog.Create(name, target, target, target);
        screen.popupLayer.AddChild(tutorial);
        tutorial.Show();
        game.Frames(0.2f);
        return tutorial;
    }

    [Fact]
    public void Taps_in_the_hole_reach_the_control_and_the_membrane_swallows_the_rest()
    {
        Open();

        game.Tap("Body/Target");
        game.Tap("Body/Other");

        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(TutorialCatalog.Lesson, true)]
    [InlineData(TutorialCatalog.Basic, false)]
    [InlineData(TutorialCatalog.StartExam, true)]
    public void A_tutorial_played_to_its_end_is_recorded_in_either_orientation(string name, bool landscape)
    {
        // The resize comes before Open, so the screen and the tutorial are laid out in landscape
        // from the start.
        if (landscape)
        {
            game.Host.Resize(1920, 1080);
        }

        var tutorial = Open(name);
        var closes = 0;
        tutorial.OnTutorialClose.AddListener(_ => closes++);
        // Pages before the last are left by Next and the last by Finish, hence the minus one. With
        // three pages the taps are Step0/Next, Step1/Next and Step2/Finish; a single page goes
        // straight to Step0/Finish.
        for (var i = 0; i < TutorialCatalog.Pages[name].Length - 1; i++)
        {
            game.Tap($"{tutorial.Name}/Step{i}/Next");
        }

        game.Tap($"{tutorial.Name}/Step{TutorialCatalog.Pages[name].Length - 1}/Finish");

        Assert.False(tutorial.IsShowing);
        Assert.Equal(1, closes);
        // The restart must stand on the left of the condition: it runs first, so Profile.instance
        // on the right is the reloaded profile and the completion is proved to have been stored,
        // not just held in memory.
        Assert.True(game.Restart().App != null && Profile.instance.IsTutorialCompleted(name));
    }

    [Fact]
    public void Asking_for_a_tutorial_again_closes_it_once()
    {
        var tutorial = Open();
        var closes = 0;
        tutorial.OnTutorialClose.AddListener(_ => closes++);
        // Two repeated requests while the tutorial is already open must not stack up: a single tap
        // on Close has to raise the close event once and record completion.
        tutorial.ShowAgain();
        tutorial.ShowAgain();
        game.Frames(0.1f);

        game.Tap($"{tutorial.Name}/Step0/Close");

        Assert.Equal(1, closes);
        Assert.True(Profile.instance.IsTutorialCompleted(TutorialCatalog.HowToFinish));
    }

    [Fact]
    public void A_hole_follows_its_target_when_it_moves()
    {
        var tutorial = Open();
        var target = game.App.Scenes.Active!.Find("Body/Target")!;

        // The target moves after the tutorial is already shown, so the hole has to be placed again
        // during later frames. Centres are compared in canvas space to one decimal, because the
        // two nodes have different parents.
        target.Position = new Vector2(0, 300);
        game.Frames(0.1f);

        var hole = tutorial.CurrentStep!.FindPointer("Hole Progress")!;
        Assert.Equal(target.CanvasCenter.Y, hole.CanvasCenter.Y, 1);
    }

    /// <summary>
    /// For a size of 100 the swing peaks at 50 at time 1.0 and is back at 0 at 1.5. Left is
    /// displaced along positive x and Down along positive y, while Finger has no offset at 1.0.
    /// Rounding removes floating-point noise before the exact comparison.
    /// </summary>
    [Theory]
    [InlineData(TutorialPointer.PointerAnimationType.Left, 1.0f, 50, 0)]
    [InlineData(TutorialPointer.PointerAnimationType.Left, 1.5f, 0, 0)]
    [InlineData(TutorialPointer.PointerAnimationType.Down, 1.0f, 0, 50)]
    [InlineData(TutorialPointer.PointerAnimationType.Finger, 1.0f, 0, 0)]
    public void Arrows_swing_half_their_size_and_come_back(TutorialPointer.PointerAnimationType type, float time, float x, float y)
    {
        var (offset, _) = PointerMotion.At(type, new Vector2(100, 100), time);
        Assert.Equal(new Vector2(x, y), new Vector2(MathF.Round(offset.X), MathF.Round(offset.Y)));
    }

    [Fact]
    public void An_arrow_at_a_target_by_the_right_edge_swings_inside_the_screen()
    {
        var tutorial = Open(TutorialCatalog.MuteMusic);
        game.App.Scenes.Active!.Find("Body/Target")!.At(1, 0.5f, 400, 128);
        var width = game.App.CanvasSize.X;
        var visual = tutorial.CurrentStep!.FindPointer("Arrow Mute Music")!.Find("Visual")!;

        // Sixteen steps of 0.1 cover 1.6, a little more than the 1.5 at which the swing is back at
        // zero, so the furthest point is sampled too. Both corners go through LocalToCanvas, which
        // keeps the check valid if the visual is turned or mirrored.
        for (var frame = 0; frame < 16; frame++)
        {
            game.Frames(0.1f);
            var r = visual.LocalRect;
            var left = visual.LocalToCanvas(new Vector2(r.Left, r.Top)).X;
            var right = visual.LocalToCanvas(new Vector2(r.Right, r.Bottom)).X;
            Assert.InRange(left, 0, width);
            Assert.InRange(right, 0, width);
        }
    }

    /// <summary>
    /// On a 1080 by 1920 area, x = 1000 leaves too little room and Left becomes Right, while x =
    /// 500 changes nothing. At y = 60 Up becomes Down. UpLeft at (1000, 60) fails on both axes and
    /// flips both, and Finger has no opposite side to turn to.
    /// </summary>
    [Theory]
    [InlineData(TutorialPointer.PointerAnimationType.Left, 500, 500, TutorialPointer.PointerAnimationType.Left)]
    [InlineData(TutorialPointer.PointerAnimationType.Left, 1000, 500, TutorialPointer.PointerAnimationType.Right)]
    [InlineData(TutorialPointer.PointerAnimationType.Up, 500, 60, TutorialPointer.PointerAnimationType.Down)]
    [InlineData(TutorialPointer.PointerAnimationType.UpLeft, 1000, 60, TutorialPointer.PointerAnimationType.DownRight)]
    [InlineData(TutorialPointer.PointerAnimationType.Finger, 1000, 60, TutorialPointer.PointerAnimationType.Finger)]
    public void Arrows_at_the_screen_edge_come_from_the_other_side(TutorialPointer.PointerAnimationType type, float x, float y, TutorialPointer.PointerAnimationType shown)
    {
        var inside = PointerMotion.Inside(type, new Vector2(x, y), new Vector2(100, 100), new Vector2(100, 60), new Vector2(1080, 1920));
        Assert.Equal(shown, inside);
    }
}
