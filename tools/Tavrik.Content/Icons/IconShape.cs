namespace Tavrik.Content.Icons;

/// <summary>An icon's SVG body with its box and the flips and quarter turns an alias adds.</summary>
public sealed record IconShape(string Body, double Left, double Top, double Width, double Height, bool HFlip, bool VFlip, int Rotate)
{
    /// <summary>A stand-alone SVG document that draws the body at the given pixel size.</summary>
    public string ToSvg(int pixels, string color)
    {
        var body = Body.Replace("currentColor", color, StringComparison.Ordinal);
        var cx = Left + (Width / 2);
        var cy = Top + (Height / 2);
        var sx = HFlip ? -1 : 1;
        var sy = VFlip ? -1 : 1;
        var transform = FormattableString.Invariant($"translate({cx} {cy}) rotate({Rotate * 90}) scale({sx} {sy}) translate({-cx} {-cy})");
        return FormattableString.Invariant(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"{pixels}\" height=\"{pixels}\" viewBox=\"{Left} {Top} {Width} {Height}\"><g transform=\"{transform}\">{body}</g></svg>");
    }
}
