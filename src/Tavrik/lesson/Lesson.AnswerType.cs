/*
 * NextCard picks the closing step and exam penalty from these outcomes.
 */
namespace Tavrik.Lesson;

public abstract partial class Lesson
{
    /// <summary>How a card ended.</summary>
    public enum AnswerType
    {
        Correct = 0,
        Wrong = 1,
        Timeout = 2,
        Help = 3,
    }
}
