/*
 * Checks that the profile's still-button setting decides whether the start button of the lesson
 * popup sways, and that the button works either way. The setting is made before the popup opens.
 */
using Tavrik.Core.UserData;
using Tavrik.Navigation;

namespace Tavrik.Tests.Navigation;

public sealed class StartButtonIdleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_button_sways_while_it_waits_only_when_still_button_animations_are_on(bool on)
    {
        using var game = new MapGame();
        Profile.instance.effects.animateStillButton = on;
        game.Tap("Learn Button");
        game.Settle();
        game.Tap("Level 1/Lesson1 Button");

        var start = StartLessonPopup.instance!.startButton;
        var swayed = false;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Game.Frame();
            // The sway shows only in some frames, so one frame is enough; it must be wider and
            // flatter at once, which an even change of size is not.
            swayed |= start.Scale.X > 1.01f && start.Scale.Y < 0.99f;
        }

        Assert.Equal(on, swayed);
        Assert.Equal(on, start.stillAnimationSequence != null);

        // Swaying or not, the button still takes the tap and starts the lesson.
        game.TapNode(start);
        game.Settle();
        Assert.Equal(RunLauncher.LearnScreen, game.Screen.Name);
    }
}
