using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation.Results;

/// <summary>
/// Lays a result popup's sections into its panel: one column in portrait; in landscape a
/// wider panel with the picture beside the title and the stats beside the side section (the
/// top list), buttons below both.
/// </summary>
public sealed class ResultArrangement(Surface panel, Node[] head, Node[] stats, Node? side, Node buttons)
{
    public const float LandscapeWidth = 1560;

    private readonly List<Node> holders = [];

    public bool? IsPortrait { get; private set; }

    public void Apply(bool portrait)
    {
        if (IsPortrait == portrait)
        {
            return;
        }

        IsPortrait = portrait;
        foreach (var node in head.Concat(stats).Append(side).Append(buttons))
        {
            node?.Parent?.RemoveChild(node);
        }

        foreach (var holder in holders)
        {
            holder.Destroy();
        }

        holders.Clear();
        var wide = !portrait && side != null;
        panel.Width = wide ? LandscapeWidth : Kit.DialogWidth;
        foreach (var icon in head.OfType<Icon>())
        {
            // Stretched, the picture is drawn in the middle of the column; in a row it keeps its square.
            icon.Width = wide ? icon.Height : float.NaN;
        }

        if (wide)
        {
            // The picture beside the title: the landscape panel has the width but not the height for both.
            var top = Kit.Row(Kit.Gap, head);
            top.Layout = new Stack(Axis.Horizontal, Kit.Gap) { Justify = Justify.Center, Align = Align.Center };
            holders.Add(top);
            panel.Add(top);

            // Halves of a known width: a wrapping tip measured in a column of no width would
            // stand one letter a line and push the buttons off the screen.
            var half = (LandscapeWidth - (2 * Kit.Margin) - Kit.Margin) / 2;
            var left = Kit.Column(Kit.Gap, stats);
            left.Grow = 0;
            left.Width = half;
            side!.Grow = 0;
            side.Width = half;
            var row = Kit.Row(Kit.Margin, left, side);
            row.Layout = new Stack(Axis.Horizontal, Kit.Margin) { Justify = Justify.Center, Align = Align.Start };
            holders.Add(row);
            panel.Add(row);
        }
        else
        {
            panel.Add(head);
            panel.Add(stats);
            panel.Add(side);
        }

        panel.Add(buttons);
    }
}
