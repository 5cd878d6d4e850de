using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Settings;

/// <summary>
/// The lesson effects, several at once, and in development builds the switch of the profile's
/// store. A switch that is not shown keeps its state: only a shown element can change the store.
/// </summary>
public sealed partial class EffectsSettings : PopupSettings<EffectsSettings>
{
    public const string SaveManagerValue = "IsSaveManager";

    public static readonly string[] Effects = ["AnimateAnswer", "AnimateQuestion", "AnimateStillButton", "QuestionDelay", "QuestionWithTimer", "AutoCheckSpelling"];

    public Signal OnChange { get; } = new();

    private static Profile Profile => Profile.instance;

    public static string ToKeyName(EffectsType effects)
    {
        var shown = new[] { effects.animateAnswer, effects.animateQuestion, effects.animateStillButton };
        return shown.All(on => on) ? "SETTINGS_EFFECTS_MAXIMUM" : shown.Any(on => on) ? "SETTINGS_EFFECTS_MEDIUM" : "SETTINGS_EFFECTS_MINIMUM";
    }

    public override void Show()
    {
        base.Show();
        var e = Profile.effects;
        bool[] flags = [e.animateAnswer, e.animateQuestion, e.animateStillButton, e.questionDelay, e.questionWithTimer, e.autoCheckSpelling];
        for (var i = 0; i < Effects.Length; i++)
        {
            SetValue(Effects[i], flags[i]);
        }

        SetValue(SaveManagerValue, Profile.profileStorage == Profile.ProfileStorageType.SaveManager);
    }

    public override void Hide()
    {
        base.Hide();
        var e = Profile.effects;
        e.animateAnswer = GetValue(Effects[0]);
        e.animateQuestion = GetValue(Effects[1]);
        e.animateStillButton = GetValue(Effects[2]);
        e.questionDelay = GetValue(Effects[3]);
        e.questionWithTimer = GetValue(Effects[4]);
        e.autoCheckSpelling = GetValue(Effects[5]);
        Profile.Save();
        if (valueList.Any(v => v.value == SaveManagerValue))
        {
            SwitchStore(GetValue(SaveManagerValue) ? Profile.ProfileStorageType.SaveManager : Profile.ProfileStorageType.Preferences);
        }

        OnChange.Invoke();
    }

    /// <summary>Saves into the store in use, then loads the profile from the other and starts the screen again.</summary>
    private static void SwitchStore(Profile.ProfileStorageType store)
    {
        if (store == Profile.profileStorage)
        {
            return;
        }

        Profile.Save();
        Profile.profileStorage = store;
        Profile.Load();
        if (App.Current.Scenes.Active is GameScreen screen)
        {
            App.Current.Scenes.Load(screen.Name);
        }
    }
}
