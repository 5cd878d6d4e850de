/*
 * Drives a toggle and a slider with simulated taps, drags and wheel turns, then checks their
 * values. Each control is placed at the canvas origin and given frames before input, so pointer
 * positions can be read straight from its size.
 */
using System.Numerics;
using Tavrik.Platform.Widgets;

namespace Tavrik.Platform.Tests.Widgets;

public class ToggleAndSliderTests
{
    [Fact]
    public void ATapFlipsTheToggleAndReportsOnce()
    {
        using var t = new TestHost();
        var toggle = new Toggle();
        toggle.At(0, 0, 120, 68);
        t.App.SceneLayer.AddChild(toggle);
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(changes.Add);
        t.Frames();

        t.Host.Tap(t.App, new Vector2(60, 34));
        toggle.SetIsOnWithoutNotify(false);
        // The silent reset changes IsOn but adds no second entry to the list.
        Assert.Equal([true], changes);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void DraggingTheKnobSetsTheValueAndTheWheelNudgesIt()
    {
        using var t = new TestHost();
        var slider = new Slider { WholeNumbers = true, MinValue = 0, MaxValue = 10, WheelStep = 1 };
        slider.At(0, 0, 560, 60);
        t.App.SceneLayer.AddChild(slider);
        t.Frames();

        // x 280 is the middle of the 560-unit slider, hence 5 on a 0 to 10 scale.
        t.Host.Drag(t.App, new Vector2(30, 30), new Vector2(280, 30));
        Assert.Equal(5, slider.Value);
        t.Host.Wheel(t.App, new Vector2(280, 30), 120);
        Assert.Equal(6, slider.Value);
        t.Host.Drag(t.App, new Vector2(300, 30), new Vector2(2000, 30));
        Assert.Equal(10, slider.Value);
    }
}
