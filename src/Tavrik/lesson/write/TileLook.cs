namespace Tavrik.Lesson.Writing;

/// <summary>The four looks of a letter tile.</summary>
public enum TileLook
{
    Frame,
    Card,
    Correct,
    Wrong,
}
