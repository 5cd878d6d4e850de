using Tavrik.Platform;

namespace Tavrik.Core.Widgets;

/// <summary>
/// One alpha for a whole group of pictures and labels, so an animation fades the group
/// through a single number. Each member keeps its own colour; only the group's opacity changes.
/// </summary>
public sealed class GroupAlpha(Node group)
{
    public Node Group { get; } = group;

    public float alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }
}
