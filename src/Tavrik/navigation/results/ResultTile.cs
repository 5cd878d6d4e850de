using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

/// <summary>A small well with an icon over a number: the time, the experience or the coins of a run.</summary>
public sealed class ResultTile : Surface
{
    private const float IconSize = 64;
    private const float ValueSize = 44;
    private const float TileHeight = 170;

    public ResultTile(string name, string icon)
        : base(Kit.Colors.Well, name)
    {
        CornerRadius = Kit.Radius;
        Height = TileHeight;
        Grow = 1;
        Width = 0;
        Layout = new Platform.Stack(Platform.Axis.Vertical, Kit.Gap / 3) { Justify = Platform.Justify.Center, Align = Platform.Align.Center };
        Value = Kit.Plain("", ValueSize, FontWeight.ExtraBold, name: "Value");
        Add(Icon.Named(icon, IconSize), Value);
    }

    public Label Value { get; }
}
