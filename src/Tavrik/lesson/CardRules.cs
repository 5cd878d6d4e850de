namespace Tavrik.Lesson;

/// <summary>How many choices and seconds a card gets from the word's progress, per exercise.</summary>
public static class CardRules
{
    public const int ExamLearnChoices = 4;
    public const int ExamListenChoices = 6;
    public const float LongSeconds = 20;
    public const float MiddleSeconds = 15;
    public const float ShortSeconds = 10;

    /// <summary>"Learn": a one-choice preview for a word not met yet, otherwise 2 to 4 choices.</summary>
    public static (int Choices, float Seconds, bool Preview) Learn(bool exam, bool known, float progress)
    {
        if (!known)
        {
            return (1, LongSeconds, true);
        }

        if (exam)
        {
            return (ExamLearnChoices, ShortSeconds, false);
        }

        // The upper test is made in doubles: three right answers of five (0.6f) lie just above 0.6.
        if (progress <= 0.2f)
        {
            return (2, LongSeconds, false);
        }

        return (double)progress <= 0.6 ? (3, MiddleSeconds, false) : (4, ShortSeconds, false);
    }

    /// <summary>"Listen": 2 to 6 choices, never a preview.</summary>
    public static (int Choices, float Seconds) Listen(bool exam, float progress)
    {
        if (exam)
        {
            return (ExamListenChoices, ShortSeconds);
        }

        return progress switch
        {
            <= 0.2f => (2, LongSeconds),
            <= 0.4f => (3, LongSeconds),
            <= 0.6f => (4, MiddleSeconds),
            <= 0.8f => (5, MiddleSeconds),
            _ => (6, ShortSeconds),
        };
    }
}
