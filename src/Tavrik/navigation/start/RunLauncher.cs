using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Economy.Wallet;

namespace Tavrik.Navigation;

/// <summary>What the start popups share: the exercise screen of a skill, the spend through the top bar and the screen change.</summary>
public static class RunLauncher
{
    public const string LearnScreen = "Learn";
    public const string ListenScreen = "Listen";
    public const string WriteScreen = "Write";

    public static string SceneOf(Profile.SkillType skill) => skill switch
    {
        Profile.SkillType.Listen => ListenScreen,
        Profile.SkillType.Write => WriteScreen,
        _ => LearnScreen,
    };

    /// <summary>Asks the top bar for the energy; it answers at once, or never while its figure still counts.</summary>
    public static void SpendEnergy(int amount, Action launch) =>
        Spend(launch, bar => bar.RemoveEnergy(amount, true, ok => Confirmed(ok, launch)));

    public static void SpendCoin(int amount, Action launch) =>
        Spend(launch, bar => bar.RemoveCoin(amount, true, ok => Confirmed(ok, launch), false));

    /// <summary>Changes screen behind the loading screen; a screen this build lacks is logged and the user stays.</summary>
    public static void Load(string sceneName)
    {
        if (!Platform.App.Current.Scenes.Exists(sceneName))
        {
            Platform.Log.Error($"no screen {sceneName}");
            return;
        }

        SceneLoader.instance?.LoadScene(sceneName, SceneLoader.DefaultLoadingTime);
    }

    private static void Spend(Action launch, Action<UserMenu> ask)
    {
        // A screen without a top bar has nobody to refuse the spend, and the bar never refuses one.
        if (UserMenu.instance is { IsAlive: true, App: not null } bar)
        {
            ask(bar);
        }
        else
        {
            launch();
        }
    }

    private static void Confirmed(bool ok, Action launch)
    {
        if (ok)
        {
            launch();
        }
    }
}
