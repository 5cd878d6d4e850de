using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;

namespace Tavrik.Tests.Chrome;

/// <summary>A screen that carries only the chrome, built the way every screen builds it.</summary>
internal sealed class ChromeScreen(SideMenuItems items) : GameScreen(Name)
{
    public new const string Name = "Chrome";

    public int Builds { get; private set; }

    /// <summary>Registers the screen on the game, opens it and lets it settle.</summary>
    public static ChromeScreen Open(TestGame game, SideMenuItems items = SideMenuItems.Common)
    {
        game.App.Scenes.Register(Name, () => new ChromeScreen(items));
        game.App.Scenes.Load(Name);
        game.Frames(0.1f);
        return (ChromeScreen)game.App.Scenes.Active!;
    }

    protected override void BuildView()
    {
        Builds++;
        UserMenu.Create(this, "Chrome", Kit.Colors.Learn);
        SideMenu.Create(this, items);
    }
}
