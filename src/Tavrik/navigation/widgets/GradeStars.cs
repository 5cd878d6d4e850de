using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Navigation;

/// <summary>
/// A row of grade stars: star i is lit when i is at most the grade. Setting
/// <see cref="progress"/> raises <see cref="OnChange"/>; <see cref="SetProgress"/> does not.
/// </summary>
public sealed class GradeStars : Node
{
    private readonly List<Icon> stars = [];
    private int value;

    public GradeStars(float size, int count = Grades.Steps)
        : base(nameof(GradeStars))
    {
        Layout = new Stack(Axis.Horizontal, size * 0.1f) { Justify = Justify.Center, Align = Align.Center };
        for (var i = 0; i < count; i++)
        {
            var star = Icon.Named("star", size);
            star.Name = "Star" + (i + 1);
            stars.Add(star);
            Add(star);
        }

        Show();
    }

    public Platform.Signal<int> OnChange { get; } = new();

    /// <summary>The number of lit stars; setting it always raises <see cref="OnChange"/>.</summary>
    public int progress
    {
        get => value;
        set
        {
            this.value = value;
            Show();
            OnChange.Invoke(value);
        }
    }

    /// <summary>Sets the grade at once, without raising <see cref="OnChange"/>.</summary>
    public void SetProgress(int grade)
    {
        value = grade;
        Show();
    }

    private void Show()
    {
        for (var i = 0; i < stars.Count; i++)
        {
            // An unlit star is a grey outline of a star, as an empty slot, not a faded gold one.
            stars[i].Tint = i < value ? null : Palette.Lip(Kit.Colors.Line, 0.08f);
        }
    }
}
