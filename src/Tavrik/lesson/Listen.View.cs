using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Lesson;

public sealed partial class Listen
{
    public const int MostChoices = 6;

    protected override SKColor SkillColor => Kit.Colors.Listen;

    protected override void BuildAnswers(Node area)
    {
        // No speaker on the choices (they would play the answer) and no check before confirming:
        // this screen records the first pick.
        var answers = new AnswerList(MostChoices, withSpeaker: false, complexWithCheck: false, isAnswerComplex: false, answerWithSprite: false);
        answers.Stretch();
        answerListControler = answers;
        questionControler.hideWordUntilAnswered = true;
        questionControler.cardButton.onClick.AddListener(questionControler.PlayAudio);
        area.Add(answers);
    }
}
