namespace Tavrik.Lesson.Writing;

/// <summary>One letter card of the word being built: its place, its text and the tiles made for it.</summary>
public sealed class SyllableData(int id, string syllable)
{
    public int id { get; } = id;

    public string syllable { get; } = syllable;

    /// <summary>Placed by the board itself.</summary>
    public bool answered { get; set; }

    public LetterCardFrame? letterFrame { get; set; }

    public LetterCardFrame? letterCard { get; set; }
}
