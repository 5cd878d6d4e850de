/*
 * Builds the answer list that the shared card cycle shows, hides and disables, and makes a tap on
 * the card play its audio.
 */
using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Lesson;

public sealed partial class Learn
{
    /// <summary>
    /// Has to cover the largest count CardRules.Learn returns, now 4.
    /// </summary>
    public const int MostChoices = 4;

    protected override SKColor SkillColor => Kit.Colors.Learn;

    protected override void BuildAnswers(Node area)
    {
        var answers = new AnswerList(MostChoices, withSpeaker: true, complexWithCheck: true, isAnswerComplex: false, answerWithSprite: false);
        answers.Stretch(0, 0, 0, 0);
        answerListControler = answers;
        questionControler.cardButton.onClick.AddListener(questionControler.PlayAudio);
        area.Add(answers);
    }
}
