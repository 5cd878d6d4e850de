/*
 * Shows how much of the course one skill has covered, as a text line over a loading bar. The
 * constructor lays out both with zero placeholders and keeps the skill; OnStarted then reads the
 * course's word count and the skill's score and fills in the label and the bar. The figures are
 * read in that one place, so a score that changes later is not picked up by this code.
 */
using SkiaSharp;
using Tavrik.Core.Content;
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

/// <summary>The map's header: how many of the course's words the skill has learnt, as a count and a bar.</summary>
public sealed class LevelProgress : Surface
{
    public const string TextKey = "LEVEL_MAP_SKILL_PROGRESS";

    public LevelProgress(Profile.SkillType skill, SKColor color)
        : base(Kit.Colors.Panel, nameof(LevelProgress))
    {
        CornerRadius = Kit.Radius;
        ShadowBlur = 16;
        Layout = new Stack(Axis.Vertical, 14) { Padding = new Thickness(Kit.Gap + 8, Kit.Gap) };
        skillProgressText = Kit.AlignedText(TextKey, TextAlign.Left, Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Ink, new StringParameter("words", "0"), new StringParameter("percent", "0"));
        skillProgressSlider = new LoadingBar { Track = Kit.Colors.Well, Fill = Kit.Colors.Right, Height = 24, Name = "Progress" };
        Add(skillProgressText, skillProgressSlider);
        Skill = skill;
    }

    public Profile.SkillType Skill { get; }

    public Label skillProgressText { get; }

    public LoadingBar skillProgressSlider { get; }

    /// <summary>ceil(score / total x 100) in floats; 0 for a course without words.</summary>
    public static int Percent(float score, int total) => total <= 0 ? 0 : (int)MathF.Ceiling(score / total * 100f);

    protected override void OnStarted()
    {
        var total = Dictionary.instance.GetWordCount(Dictionary.SourceType.Course);
        var score = Profile.instance.GetSkillScore([Skill]);
        // Both figures round up, so any progress above zero shows as at least one word and 1%. A
        // score of 12.3 out of 400 words gives 13 words and, from 3.075, 4%.
        var percent = Percent(score, total);
        var binding = skillProgressText.Binding();
        binding.SetStringParameter("words", ((int)MathF.Ceiling(score)).ToString(System.Globalization.CultureInfo.InvariantCulture));
        binding.SetStringParameter("percent", percent.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The bar takes the rounded percent rather than the raw ratio, so it agrees with the text:
        // 4% fills 0.04.
        skillProgressSlider.Value = percent / 100f;
    }
}
