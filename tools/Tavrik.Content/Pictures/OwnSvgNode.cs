namespace Tavrik.Content.Pictures;

/// <summary>A drawing of our own under content/pictures/svg/, named without its extension.</summary>
public sealed record OwnSvgNode(string File) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => [this];
}
