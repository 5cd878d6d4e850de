using SkiaSharp;
using Tavrik.Core.UserData;
using Tavrik.Platform.Text;

namespace Tavrik.Core.Widgets;

/// <summary>Builders that the home screen, the level map and their popups share.</summary>
public static partial class Kit
{
    /// <summary>The colour of a skill: its buttons, rings and open exams.</summary>
    public static SKColor SkillColor(Profile.SkillType skill) => skill switch
    {
        Profile.SkillType.Listen => Colors.Listen,
        Profile.SkillType.Write => Colors.Write,
        _ => Colors.Learn,
    };

    /// <summary>The icon name of a skill.</summary>
    public static string SkillIcon(Profile.SkillType skill) => skill switch
    {
        Profile.SkillType.Listen => "headphones",
        Profile.SkillType.Write => "pencil",
        _ => "book",
    };

    /// <summary>
    /// A bound text with its own alignment. The binding keeps the alignment the label has when it is
    /// bound, so an alignment set on a <see cref="Text"/> label afterwards is lost at the next refresh.
    /// </summary>
    public static Label AlignedText(string key, TextAlign align, float size, FontWeight weight, SKColor? color = null, params L10n.StringParameter[] parameters)
    {
        var label = new Label(name: key) { FontSize = size, Weight = weight, Color = color ?? Colors.Ink, Align = align };
        _ = new L10n.Localize(label, key, parameters);
        return label;
    }

    /// <summary>A node of fixed size centred across a stretching stack, as a picture at the top of a dialog.</summary>
    public static Platform.Node Centred(Platform.Node child)
    {
        var row = Row(0, child);
        row.Name = child.Name + " Row";
        ((Platform.Stack)row.Layout!).Justify = Platform.Justify.Center;
        return row;
    }

    /// <summary>A paragraph of body text: it wraps at its full size rather than shrinking.</summary>
    public static Label Paragraph(string key, params L10n.StringParameter[] parameters)
    {
        var label = Body(key, parameters);
        label.Wrap = true;
        label.MinFontSize = label.FontSize;
        return label;
    }
}
