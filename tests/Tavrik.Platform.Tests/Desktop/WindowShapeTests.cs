/*
 * Checks the arithmetic that sizes the first window and turns it later, using plain numbers and no
 * real display.
 */
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Hosting.Desktop;

namespace Tavrik.Platform.Tests.Desktop;

public class WindowShapeTests
{
    /// <summary>
    /// The first row takes 88% of the height, 740 to 651, then 9/16 of that for the width, 366.
    /// </summary>
    [Theory]
    [InlineData(1366, 740, false, 366, 651)]
    [InlineData(1366, 740, true, 1158, 651)]
    [InlineData(1920, 1050, false, 520, 924)]
    [InlineData(800, 1280, true, 704, 396)]
    public void TheFirstWindowIsPhoneShapedAndFitsTheDisplay(int usableW, int usableH, bool landscape, int w, int h)
    {
        Assert.Equal((w, h), WindowShape.Initial(usableW, usableH, landscape));
    }

    /// <summary>
    /// Null means the window already suits the request. In the last row 700x500 turns to 500x700,
    /// and the height limit of 651 scales the width to 465.
    /// </summary>
    [Theory]
    [InlineData(366, 651, OrientationRequest.Portrait, null, null)]
    [InlineData(366, 651, OrientationRequest.Any, null, null)]
    [InlineData(366, 651, OrientationRequest.Landscape, 651, 366)]
    [InlineData(1158, 651, OrientationRequest.Portrait, 366, 651)]
    [InlineData(600, 400, OrientationRequest.Portrait, 400, 600)]
    [InlineData(700, 500, OrientationRequest.Portrait, 465, 651)]
    public void TurningSwapsTheSidesAndStaysOnTheDisplay(int w, int h, OrientationRequest request, int? newW, int? newH)
    {
        var expected = newW is { } nw && newH is { } nh ? (nw, nh) : ((int, int)?)null;
        Assert.Equal(expected, WindowShape.Reorient(w, h, request, 1366, 740));
    }
}
