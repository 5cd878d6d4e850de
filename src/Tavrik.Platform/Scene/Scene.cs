using System.Collections;

namespace Tavrik.Platform;

/// <summary>
/// The root of one screen. The scene manager builds it behind the current screen, then
/// swaps it in when activation is allowed; everything under it ends with it.
/// </summary>
public abstract class Scene : Node
{
    protected Scene(string name)
        : base(name)
    {
        Stretch();
    }

    /// <summary>
    /// Prepares the screen before it is shown: loads what it needs and builds its tree.
    /// Yields progress from 0 to 1; runs over several frames on the main thread.
    /// </summary>
    protected internal virtual IEnumerator Prepare()
    {
        yield break;
    }

    /// <summary>Finds a node of this scene by its tag.</summary>
    public IReadOnlyList<Node> FindWithTag(string tag) => [.. Descendants().Where(n => n.Tag == tag)];
}
