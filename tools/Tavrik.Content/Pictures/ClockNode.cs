namespace Tavrik.Content.Pictures;

/// <summary>A clock face with hands at a time; it has no digits so it never spells anything.</summary>
public sealed record ClockNode(int Hour, int Minute) : PictureNode
{
    public override IEnumerable<PictureNode> Leaves() => [this];
}
