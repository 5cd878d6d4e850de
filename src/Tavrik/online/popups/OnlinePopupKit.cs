using SkiaSharp;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Online.Popups;

/// <summary>The pieces the online popups share: input fields, messages, dot panels, named parts.</summary>
public static class OnlinePopupKit
{
    public const float FieldHeight = 112;
    private const float DotSize = 26;
    private const int DotCount = 3;

    /// <summary>A framed one-line input with its placeholder text.</summary>
    public static InputField Field(string name, string placeholderKey, bool password = false) =>
        new(Platform.Localization.LocalizationTable.Current?.GetText(placeholderKey) ?? "", name)
        {
            Height = FieldHeight,
            FontSize = Kit.BodySize,
            IsPassword = password,
        };

    /// <summary>A message that is shown or hidden whole: a warning line, or a quieter note.</summary>
    public static Label Message(string name, string key, bool failure = true)
    {
        var label = Kit.Text(key, Kit.CaptionSize + 4, FontWeight.SemiBold, failure ? Kit.Colors.Wrong : Kit.Colors.Right);
        label.Name = name;
        label.MaxLines = 3;
        return label;
    }

    /// <summary>The dots of a loading panel, still until <see cref="LoadingWave.Play"/>.</summary>
    public static Node Dots(string name, SKColor color)
    {
        var dots = Enumerable.Range(0, DotCount).Select(i => (Node)new Surface(color, "Dot" + i) { CornerRadius = DotSize / 2, Width = DotSize, Height = DotSize, Size = new(DotSize, DotSize), Pivot = new(0.5f, 0.5f) });
        var row = Kit.Row(DotSize, [.. dots]);
        row.Name = name;
        row.Height = Kit.ButtonHeight;
        ((Stack)row.Layout!).Justify = Justify.Center;
        ((Stack)row.Layout!).Align = Align.Center;
        return row;
    }

    /// <summary>A popup title that wraps to a second line rather than being cut.</summary>
    public static Label Title(string key)
    {
        var title = Kit.Title(key);
        title.MaxLines = 2;
        return title;
    }

    /// <summary>A popup's picture, centred above its title.</summary>
    public static Node Picture(string icon, float size)
    {
        var row = Kit.Row(0, Icon.Named(icon, size));
        row.Name = "Picture";
        ((Stack)row.Layout!).Justify = Justify.Center;
        return row;
    }

    public static T Named<T>(T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static Node Column(string name, params Node?[] children) => Named(Kit.Column(Kit.Gap, children), name);

    public static void Show(bool visible, params Node[] nodes)
    {
        foreach (var node in nodes)
        {
            node.SetActive(visible);
        }
    }
}
