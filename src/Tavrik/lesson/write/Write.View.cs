using SkiaSharp;
using Tavrik.Core.Content;
using Tavrik.Core.Widgets;
using Tavrik.Lesson.Keys;
using Tavrik.Lesson.Writing;
using Tavrik.Platform;

namespace Tavrik.Lesson;

public sealed partial class Write
{
    private LetterList letterList = null!;

    /// <summary>The board of the screen: frames, pool and keyboard.</summary>
    public LetterList letters => letterList;

    protected override SKColor SkillColor => Kit.Colors.Write;

    protected override void BuildAnswers(Node area)
    {
        letterList = new LetterList(Keyboard.LocaleOf(Dictionary.instance.GetCourseLanguage()));
        letterList.Stretch(Kit.Margin, Kit.Gap, Kit.Margin, 0);
        letterListControler = letterList;
        questionControler.cardButton.onClick.AddListener(questionControler.PlayAudio);
        area.Add(letterList);
    }

    /// <summary>Night mode recolours the screen in place, so the card and the typed letters stay.</summary>
    protected override void OnNightModeChanged() => NightRecolour.Apply(this);
}
