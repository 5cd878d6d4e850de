using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation.Results;

/// <summary>The grade of a run as three big stars; the ones not earned stay pale.</summary>
public sealed class GradeStars : Node
{
    private const float StarSize = 130;
    private readonly List<Icon> stars = [];

    public GradeStars()
        : base("Grade")
    {
        Layout = new Stack(Axis.Horizontal, Kit.Gap) { Justify = Justify.Center, Align = Align.Center };
        for (var i = 0; i < ResultMath.MaxGrade; i++)
        {
            var star = Icon.Named("star", StarSize);
            stars.Add(star);
            Add(star);
        }
    }

    /// <summary>The number of stars earned, 0 to 3.</summary>
    public int progress
    {
        get => stars.Count(s => s.Tint == null);
        set
        {
            for (var i = 0; i < stars.Count; i++)
            {
                stars[i].Tint = i < value ? null : Kit.Colors.Line;
            }
        }
    }
}
