using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The offer of the current level's exam once its words are well known.</summary>
public sealed class ReadyForExamPopup : SingletonPopup<ReadyForExamPopup>
{
    public ReadyForExamPopup(Core.UserData.Profile.SkillType skill)
        : base(nameof(ReadyForExamPopup))
    {
        description = Kit.Paragraph("POPUP_READY_FOR_EXAM", new StringParameter("level", ""), new StringParameter("percent", ""));
        startButton = Kit.PrimaryButton("POPUP_START_EXAM", Kit.SkillColor(skill), "map_exam");
        var frame = Kit.Dialog(this, content: [Kit.Centred(Icon.Named("map_exam", 140)), Kit.Title("POPUP_READY_FOR_EXAM_TITLE"), description, startButton]);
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

    public void Show(int level, int levelProgress)
    {
        var binding = description.Binding();
        binding.SetStringParameter("level", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        binding.SetStringParameter("percent", levelProgress.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Show();
    }
}
