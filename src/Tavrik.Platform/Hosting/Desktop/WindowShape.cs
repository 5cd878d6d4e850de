namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>
/// Window sizes in screen points: a phone-shaped 9:16 rectangle that takes most of the
/// usable display (leaving room for panels and the title bar), turned on request.
/// </summary>
internal static class WindowShape
{
    public const float DisplayShare = 0.88f;
    private const int LongSide = 16;
    private const int ShortSide = 9;

    /// <summary>The first window: the largest 9:16 (or 16:9) shape inside the display's share.</summary>
    public static (int Width, int Height) Initial(int usableWidth, int usableHeight, bool landscape)
    {
        var (aw, ah) = landscape ? (LongSide, ShortSide) : (ShortSide, LongSide);
        return Fit(aw, ah, usableWidth, usableHeight);
    }

    /// <summary>The window turned to the request, or null when it already has that shape (or Any).</summary>
    public static (int Width, int Height)? Reorient(int width, int height, OrientationRequest request, int usableWidth, int usableHeight)
    {
        var portrait = height >= width;
        if (request == OrientationRequest.Any || (request == OrientationRequest.Portrait) == portrait)
        {
            return null;
        }

        var (w, h) = (height, width);
        var limitW = usableWidth * DisplayShare;
        var limitH = usableHeight * DisplayShare;
        return w <= limitW && h <= limitH ? (w, h) : Fit(w, h, usableWidth, usableHeight);
    }

    private static (int Width, int Height) Fit(int aspectWidth, int aspectHeight, int usableWidth, int usableHeight)
    {
        var scale = Math.Min(usableWidth * DisplayShare / aspectWidth, usableHeight * DisplayShare / aspectHeight);
        return (Math.Max(1, (int)Math.Round(aspectWidth * scale)), Math.Max(1, (int)Math.Round(aspectHeight * scale)));
    }
}
