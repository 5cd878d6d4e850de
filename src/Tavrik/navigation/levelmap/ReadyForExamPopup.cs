/*
 * Offers the exam by filling a level and a percentage into the popup's paragraph and then opening
 * it. The constructor declares both parameters empty, and Show(level, levelProgress) sets them by
 * the same names, so the names must match in both places.
 */
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>The offer of the current level's exam once its words are well known.</summary>
public sealed class ReadyForExamPopup : ExamOfferPopup<ReadyForExamPopup>
{
    public ReadyForExamPopup(Core.UserData.Profile.SkillType skill)
        : base(skill, Kit.Paragraph("POPUP_READY_FOR_EXAM", new StringParameter("level", ""), new StringParameter("percent", "")), Icon.Named("map_exam", 140), "POPUP_READY_FOR_EXAM_TITLE")
    {
    }

    public void Show(int level, int levelProgress)
    {
        // The text is filled in before the parameterless Show opens the popup. The progress goes
        // in unscaled, so callers pass 80 for 80%, not 0.8.
        var binding = description.Binding();
        binding.SetStringParameter("level", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        binding.SetStringParameter("percent", levelProgress.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Show();
    }
}
