namespace Tavrik.Content.Pictures;

/// <summary>"A | B": two sides with a divider, for opposites such as big and small.</summary>
public sealed record ContrastNode(PictureNode Left, PictureNode Right) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => Left.Leaves().Concat(Right.Leaves());
}
