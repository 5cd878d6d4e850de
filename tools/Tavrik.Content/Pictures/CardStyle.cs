namespace Tavrik.Content.Pictures;

/// <summary>The two looks of the cards: the usual one, and the "new illustrations" one.</summary>
public enum CardStyle
{
    Standard,

    /// <summary>The drawing on a soft coloured disc with a shadow.</summary>
    Disc,
}
