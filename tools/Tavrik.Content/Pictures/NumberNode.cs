namespace Tavrik.Content.Pictures;

/// <summary>A numeral in a rounded badge: the one place a picture may show characters.</summary>
public sealed record NumberNode(string Digits) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => [this];
}
