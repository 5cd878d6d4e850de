namespace Tavrik.Platform.Text;

/// <summary>
/// The first text set in a run loads the shaping library, the Unicode tables of the line
/// breaker and the primary font, some 30 ms that would fall into the first frame. Started on
/// a worker while the window opens, one throw-away text does it; the fonts and shapers it
/// loads are the shared ones the labels use later.
/// </summary>
public static class TextWarmUp
{
    public static Task Begin(string resourceDirectory) => Task.Run(() =>
    {
        var fonts = FontLibrary.ForDirectory(Path.Combine(resourceDirectory, FontLibrary.FontFolder));
        var settings = new TextSettings(fonts, BundledFont.Nunito, FontWeight.SemiBold, 1, null, false, TextAlign.Center, false);
        TextFitter.Fit(settings, "Tavrik 0", SkiaSharp.SKColors.Black, 40, 20, 200, 100, true, 2);
    });
}
