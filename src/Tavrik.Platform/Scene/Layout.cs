using System.Numerics;

namespace Tavrik.Platform;

/// <summary>Places the children of a node. Nodes with a layout measure themselves from their children.</summary>
public abstract class Layout
{
    public abstract Vector2 Measure(Node owner, float availableWidth);

    public abstract void Arrange(Node owner, IReadOnlyList<Node> children);
}
