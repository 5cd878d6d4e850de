namespace Tavrik.Lesson;

/// <summary>Balanced rows of equal cells: as few rows as the width allows, each as full as the others.</summary>
public static class LessonGrid
{
    public const float ProgressGap = 16;
    public const float AnswerGap = 32;

    /// <summary>Rows and cells per row of the progress strip.</summary>
    public static (int Rows, int PerRow) ProgressRows(int count, float width, float cellWidth) =>
        Balance(count, (int)MathF.Floor(width / (cellWidth + ProgressGap)));

    /// <summary>Rows and cells per row of the answer choices.</summary>
    public static (int Rows, int PerRow) AnswerRows(int count, float width, float cellWidth) =>
        Balance(count, Math.Max(1, (int)MathF.Floor((width + AnswerGap) / (cellWidth + AnswerGap))));

    /// <summary>Left edge of a centred row of <paramref name="count"/> cells.</summary>
    public static float RowLeft(float width, float cellWidth, int count, float gap) =>
        (width - (cellWidth * count) - ((gap * count) - gap)) * 0.5f;

    private static (int Rows, int PerRow) Balance(int count, int fit)
    {
        if (count <= 0 || fit <= 0)
        {
            return (0, 0);
        }

        var rows = (int)Math.Ceiling(count / (double)fit);
        var perRow = (int)Math.Ceiling(count / (double)rows);
        rows = (int)Math.Ceiling(count / (double)perRow);
        return (rows, perRow);
    }
}
