/*
 * Puts an empty screen behind two scene names and loads the first, so a test can switch between
 * them without real content.
 */
using Tavrik.Core.Frame;

namespace Tavrik.Tests.Frame;

/// <summary>An empty screen for testing the frame every screen stands on.</summary>
internal sealed class ProbeScreen(string name) : GameScreen(name)
{
    public const string First = "ProbeA";
    public const string Second = "ProbeB";

    public static void Register(TestGame game)
    {
        game.App.Scenes.Register(First, () => new ProbeScreen(First));
        game.App.Scenes.Register(Second, () => new ProbeScreen(Second));
        game.App.Scenes.Load(First);
        // Lets the load take effect before the caller goes on.
        game.Frames(0.1f);
    }

    protected override void BuildView()
    {
    }
}
