namespace Tavrik.Content.Course;

/// <summary>A word of one language's course, with the fields the game's dictionary files carry.</summary>
public sealed record CourseWord(
    string Id,
    string Name,
    string TrnGb,
    string TrnUs,
    string TrnNativeGb,
    string TrnNativeUs,
    string Article,
    string Gender,
    string Pos,
    string Frame);
