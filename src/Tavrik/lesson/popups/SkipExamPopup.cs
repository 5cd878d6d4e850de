using System.Globalization;
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

/// <summary>Offers to pass the running exam at once for its fixed price in coins.</summary>
public sealed class SkipExamPopup : SingletonPopup<SkipExamPopup>
{
    public SkipExamPopup()
    {
        description = Kit.Body("POPUP_SKIP_EXAM_OFFER", new StringParameter("coin", "0"));
        description.Wrap = true;
        var skip = Kit.PrimaryButton("POPUP_PASS_EXAM", Kit.Colors.Reward, "coin");
        skip.Name = "Skip";

        // The coin keeps its own colours and the label goes dark: white does not read on yellow.
        skip.Content.Children.OfType<Icon>().First().Tint = null;
        skip.Content.Children.OfType<Platform.Text.Label>().First().Color = Kit.Colors.Ink;
        skipButton = skip;
        var frame = Kit.Dialog(this, content: [Icon.Named("popup_graduation", 130), Kit.Title("POPUP_PASS_EXAM_TITLE"), description, skipButton]);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        skipButton.onClick.AddListener(SkipButton);
    }

    public Label description { get; }

    public ButtonAnimated skipButton { get; }

    public Signal OnSkip { get; } = new();

    public override void Show()
    {
        base.Show();
        description.Binding().SetStringParameter("coin", Profile.ExamPassPrice.ToString(CultureInfo.InvariantCulture));
    }

    public void SkipButton()
    {
        OnSkip.Invoke();
        Hide();
    }
}
