using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>Shown on a tap on a locked lesson or exam: it offers the exam of the skill's current level.</summary>
public sealed class LevelLockedPopup : SingletonPopup<LevelLockedPopup>
{
    public LevelLockedPopup(Core.UserData.Profile.SkillType skill)
        : base(nameof(LevelLockedPopup))
    {
        description = Kit.Paragraph("POPUP_LEVEL_LOCKED", new StringParameter("level", ""));
        startButton = Kit.PrimaryButton("POPUP_START_EXAM", Kit.SkillColor(skill), "map_exam");
        var frame = Kit.Dialog(this, content: [Kit.Centred(Icon.Named("lock", 120, Kit.Colors.Muted)), Kit.Title("POPUP_LEVEL_LOCKED_TITLE"), description, startButton]);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        SetActive(false);
    }

    public Label description { get; }

    public KitButton startButton { get; }

    public Signal OnStartExam { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        startButton.onClick.AddListener(OnStartExam.Invoke);
    }

    public void Show(int level)
    {
        description.Binding().SetStringParameter("level", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Show();
    }
}
