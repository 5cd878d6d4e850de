namespace Tavrik.Content.Pictures;

/// <summary>A drawing from one of the pinned icon sets, e.g. "noto:red-apple".</summary>
public sealed record IconNode(string Set, string Name) : PictureNode
{
    public string Key => $"{Set}:{Name}";

    public override IEnumerable<PictureNode> Leaves() => [this];
}
