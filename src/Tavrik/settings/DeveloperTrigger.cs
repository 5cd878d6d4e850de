using Tavrik.Platform;

namespace Tavrik.Settings;

/// <summary>An invisible tap target over another node; a number of taps in a row opens something hidden.</summary>
public sealed class DeveloperTrigger : Node, IClickHandler
{
    private readonly int taps;
    private readonly Action open;
    private int count;

    public DeveloperTrigger(int taps, Action open)
        : base(nameof(DeveloperTrigger))
    {
        this.taps = taps;
        this.open = open;
        IgnoreLayout = true;
        Stretch();
    }

    public void OnClick(PointerEvent e)
    {
        if (++count >= taps)
        {
            count = 0;
            open();
        }
    }
}
