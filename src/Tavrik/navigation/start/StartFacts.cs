using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The learnt share, the word statistics and the tip line that the lesson and custom start popups show alike.</summary>
public static class StartFacts
{
    /// <summary>ceil(mean progress x 100) in single precision; an empty list (every word ignored) shows 0%.</summary>
    public static int LearntPercent(Profile.SkillType skill, List<string> wordIdList) =>
        (int)MathF.Ceiling(Profile.instance.GetLessonProgressNormalized(skill, wordIdList) * 100f);

    public static void Fill(Profile.SkillType skill, List<string> wordIdList, Label learnt, Label red, Label blue, Label green, Label tip)
    {
        var profile = Profile.instance;
        learnt.Text = StartLessonPopup.Number(LearntPercent(skill, wordIdList)) + "%";
        var stats = profile.GetWordStats(skill, wordIdList);
        red.Text = StartLessonPopup.Number(stats.strugling);
        blue.Text = StartLessonPopup.Number(stats.learning);
        green.Text = StartLessonPopup.Number(stats.mastered);
        tip.Binding().QuickConnect(profile.GetLastHint());
    }
}
