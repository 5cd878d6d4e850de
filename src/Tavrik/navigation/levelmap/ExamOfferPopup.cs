using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>A popup that offers the exam of the skill's current level: a picture, a title, a text and the start button.</summary>
public abstract class ExamOfferPopup<T> : SingletonPopup<T>
    where T : ExamOfferPopup<T>
{
    protected ExamOfferPopup(Core.UserData.Profile.SkillType skill, Label description, Node picture, string titleKey)
    {
        this.description = description;
        startButton = Kit.PrimaryButton("POPUP_START_EXAM", Kit.SkillColor(skill), "map_exam");
        var frame = Kit.Dialog(this, content: [Kit.Centred(picture), Kit.Title(titleKey), description, startButton]);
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
}
