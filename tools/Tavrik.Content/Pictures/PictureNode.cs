namespace Tavrik.Content.Pictures;

/// <summary>One part of a parsed recipe: a drawing, or a layout of other parts.</summary>
public abstract record PictureNode
{
    /// <summary>Every drawing the node shows, so a recipe without one can be refused.</summary>
    public abstract IEnumerable<PictureNode> Leaves();
}
