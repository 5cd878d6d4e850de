namespace Tavrik.Content.Pictures;

/// <summary>A glossy blob of one colour, for the colour words.</summary>
public sealed record ColorNode(string Hex) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => [this];
}
