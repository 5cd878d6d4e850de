using Tavrik.Startup;

namespace Tavrik.Tests.Frame;

public class FirstFrameReportTests
{
    [Fact]
    public void TheFigureIsPrintedOnceForTheFirstFrameOfTheStartedHomeScreen()
    {
        using var game = TestGame.Start();
        var output = new StringWriter();
        FirstFrameReport.Install(game.App, output);

        // The first frame makes the home screen active; it starts and shows whole on the next.
        game.Frame();
        Assert.Equal(Game.FirstScreen, game.App.Scenes.Active!.Name);
        Assert.Equal("", output.ToString());

        game.Frames(2);
        var line = Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Matches(@"^first home frame \d+\.\d ms$", line.TrimEnd('\r'));
    }
}
