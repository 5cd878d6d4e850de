/*
 * Wires two ways back to the home screen: the bar's button loads it at once, while the back key
 * first offers the press to CloseTop and leaves only when that returns false.
 */
using Tavrik.Core.Frame;
using Tavrik.Economy.Wallet;
using Tavrik.Navigation;

namespace Tavrik.Economy.Achievements;

/// <summary>The screen "Achievements": one tile per achievement of the service, in its order; back leads home.</summary>
public partial class AchievementList : GameScreen
{
    public const string ScreenName = "Achievements";
    public const string HomeScreen = "Main";

    public AchievementList()
        : base(ScreenName)
    {
    }

    public void LoadPreviousScene() => RunLauncher.Load(HomeScreen);

    protected override void OnStarted()
    {
        if (UserMenu.instance is { } bar)
        {
            // Listeners attached earlier are cleared, so a tap on this screen runs
            // LoadPreviousScene alone.
            bar.OnBackButtonClick.RemoveAllListeners();
            bar.OnBackButtonClick.AddListener(LoadPreviousScene);
        }

        BackButtonManager.instance.Add(new BackButtonManager.ActionData
        {
            name = "back",
            invokeCounter = BackButtonManager.Permanent,
            action = () =>
        {
            if (!Navigation.BackKey.CloseTop(this))
            {
                // The entry was added as Permanent, so it is taken out by name before home loads.
                BackButtonManager.instance.Remove("back");
                LoadPreviousScene();
            }
        },
        });
    }

    protected override void OnDestroyed() => UserMenu.instance?.OnBackButtonClick.RemoveListener(LoadPreviousScene);
}
