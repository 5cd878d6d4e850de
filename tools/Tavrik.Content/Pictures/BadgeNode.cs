namespace Tavrik.Content.Pictures;

/// <summary>"A &amp; B": B drawn small over the lower right corner of A.</summary>
public sealed record BadgeNode(PictureNode Main, PictureNode Badge) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => Main.Leaves().Concat(Badge.Leaves());
}
