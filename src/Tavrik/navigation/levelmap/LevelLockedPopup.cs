using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>Shown on a tap on a locked lesson or exam: it offers the exam of the skill's current level.</summary>
public sealed class LevelLockedPopup : ExamOfferPopup<LevelLockedPopup>
{
    public LevelLockedPopup(Core.UserData.Profile.SkillType skill)
        : base(skill, Kit.Paragraph("POPUP_LEVEL_LOCKED", new StringParameter("level", "")), Icon.Named("lock", 120, Kit.Colors.Muted), "POPUP_LEVEL_LOCKED_TITLE")
    {
    }

    public void Show(int level)
    {
        description.Binding().SetStringParameter("level", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Show();
    }
}
