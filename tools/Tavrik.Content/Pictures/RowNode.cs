namespace Tavrik.Content.Pictures;

/// <summary>Parts in a row; <see cref="Joints"/>[i] joins Items[i] and Items[i + 1].</summary>
public sealed record RowNode(IReadOnlyList<PictureNode> Items, IReadOnlyList<Joint> Joints) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => Items.SelectMany(i => i.Leaves());
}
