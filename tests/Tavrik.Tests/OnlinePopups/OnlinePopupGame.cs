using Tavrik.Core.Frame;
using Tavrik.Core.UserData;

namespace Tavrik.Tests.OnlinePopups;

/// <summary>A game past its first start, with the online texts installed and no service set up.</summary>
public static class OnlinePopupGame
{
    public static TestGame Start()
    {
        var first = TestGame.Start();
        ContentTexts.Install(first.ResourceDirectory, "online", "onlinepopups", "notifications");
        Profile.instance.isFirstTimeStart = false;
        Profile.instance.Save();
        var game = first.Restart();
        game.Frames(2);
        return game;
    }

    public static T Open<T>(Func<T> template)
        where T : SingletonPopup<T> => SingletonPopup<T>.CreateInstance(template, GameScreen.FindPopupLayer()!);
}
