/*
 * Tests a button's tap handling and its pressed look, using a subclass that counts calls to
 * OnTapped. Make returns the host with the button, and each test takes over disposing it.
 */
using System.Numerics;
using SkiaSharp;
using Tavrik.Platform.Widgets;

namespace Tavrik.Platform.Tests.Widgets;

public class ButtonTests
{
    /// <summary>
    /// Height of the box's lower edge, and so the distance a pressed face sinks.
    /// </summary>
    private const float Lip = 12;

    private sealed class CountingButton(Box box) : Button(box)
    {
        public int Tapped { get; private set; }

        protected override void OnTapped() => Tapped++;
    }

    private static (TestHost Host, CountingButton Button) Make()
    {
        var t = new TestHost();
        var button = new CountingButton(new Box(SKColors.SteelBlue) { LipHeight = Lip });
        button.At(0, 0, 400, 120);
        t.App.SceneLayer.AddChild(button);
        t.Frames();
        return (t, button);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void ATapIsAcceptedOrRefusedByTheButtonsOwnFlag(bool interactable, int clicks, int refusals)
    {
        var (t, button) = Make();
        using var _ = t;
        button.Interactable = interactable;
        var clicked = 0;
        var refused = 0;
        button.OnClick.AddListener(() => clicked++);
        button.OnClickRefused.AddListener(() => refused++);

        t.Host.Tap(t.App, new Vector2(200, 60));

        // OnTapped must follow OnClick: it runs once for an accepted tap and not at all for a
        // refused one.
        Assert.Equal((clicks, refusals, clicks), (clicked, refused, button.Tapped));
    }

    [Fact]
    public void APressSinksTheFaceAndTheContentIntoTheLipUntilRelease()
    {
        var (t, button) = Make();
        using var _ = t;
        var restingTop = button.Content.Bounds.Top;
        // The lip is not content space: 120 - 12 = 108.
        Assert.Equal(120 - Lip, button.Content.Bounds.Height);

        // Moves only 5 units and holds, which is too little to cancel the tap, so the release
        // below still counts.
        t.Host.Drag(t.App, new Vector2(200, 60), new Vector2(205, 60), release: false);
        Assert.True(button.IsPressed);
        Assert.Equal(restingTop + Lip, button.Content.Bounds.Top);
        Assert.Equal(Lip, button.Background!.FaceRect.Top);

        // Raw host events carry device pixels, so the canvas point is scaled first.
        t.Host.Enqueue(new Hosting.HostEvent(Hosting.HostEventKind.PointerUp) { Position = new Vector2(205, 60) * t.App.PixelScale });
        t.Frames();
        Assert.Equal(restingTop, button.Content.Bounds.Top);
        Assert.Equal(1, button.Tapped);
    }
}
