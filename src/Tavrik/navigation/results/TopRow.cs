using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation.Results;

/// <summary>One row of the top list: position and name on the left, experience on the right.</summary>
public sealed class TopRow : Surface
{
    private const float RowHeight = 76;
    private const float TextSize = 36;
    private const byte OwnRowAlpha = 0x2E;

    private readonly Label nameLabel;
    private readonly Label scoreLabel;

    public TopRow(int index)
        : base(Kit.Colors.Well, "Row " + (index + 1))
    {
        CornerRadius = Kit.Radius / 2;
        Height = RowHeight;
        Layout = new Stack(Axis.Horizontal, Kit.Gap) { Align = Align.Center, Padding = new Thickness(Kit.Gap, 0) };
        nameLabel = Kit.Plain("", TextSize, FontWeight.SemiBold, name: "Name");
        nameLabel.Align = TextAlign.Left;
        nameLabel.Grow = 1;
        scoreLabel = Kit.Plain("", TextSize, FontWeight.ExtraBold, name: "Score");
        scoreLabel.Align = TextAlign.Right;
        Add(nameLabel, scoreLabel);
    }

    public bool IsOwn { get; private set; }

    /// <summary>Writes the row; the user's own row stands out in the skill-neutral accent.</summary>
    public void Fill(string name, string score, bool isOwn)
    {
        IsOwn = isOwn;
        nameLabel.Text = name;
        scoreLabel.Text = score;
        var ink = isOwn ? Kit.Colors.Learn : Kit.Colors.Ink;
        nameLabel.Color = ink;
        scoreLabel.Color = ink;
        Color = isOwn ? Kit.Colors.Learn.WithAlpha(OwnRowAlpha) : Kit.Colors.Well;
    }
}
