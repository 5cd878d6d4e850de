namespace Tavrik.Content.Pictures;

/// <summary>A part with a modifier; <paramref name="Argument"/> holds the tint colour or the repeat count.</summary>
public sealed record ModifiedNode(Modifier Modifier, string Argument, PictureNode Inner) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => Inner.Leaves();
}
