namespace Tavrik.Content.Course;

/// <summary>The course in every language that has tables, keyed by language code; English first.</summary>
public sealed record CourseBook(IReadOnlyDictionary<string, IReadOnlyList<CourseLesson>> Languages)
{
    public const string SourceLanguage = "en";
}
