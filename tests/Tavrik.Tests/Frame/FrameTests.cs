/*
 * Checks services the screens share: changing screens, the back key, sound, persistent managers
 * and colour conversion. Most tests start a game of their own and register the probe screens,
 * which gives them a first and a second screen to move between. They then act through the
 * services' instances and let game time pass where a result depends on it.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;

namespace Tavrik.Tests.Frame;

public class FrameTests
{
    [Fact]
    public void AScreenChangeWaitsTheMinimumTimeAndRefusesASecondChange()
    {
        using var game = TestGame.Start();
        ProbeScreen.Register(game);
        var loader = SceneLoader.instance!;

        Assert.True(loader.LoadScene(ProbeScreen.Second, 0.75f));
        Assert.False(loader.LoadScene(ProbeScreen.First, 0.75f));
        Assert.True(loader.loadingScreen.ActiveSelf);
        // The progress already reads full after 0.6 seconds, yet the first screen stays until the
        // minimum of 0.75 has passed. At 0.9 the second one is active.
        game.Frames(0.6f);
        Assert.Equal(ProbeScreen.First, game.App.Scenes.Active!.Name);
        Assert.Equal(1, loader.progressSlider.Value);
        game.Frames(0.3f);
        Assert.Equal(ProbeScreen.Second, game.App.Scenes.Active!.Name);
    }

    [Fact]
    public void TheBackKeyTellsSingleFromDoubleTapsAndRunsNewestFirst()
    {
        using var game = TestGame.Start();
        ProbeScreen.Register(game);
        var log = new List<string>();
        var back = BackButtonManager.instance;
        back.Add(new BackButtonManager.ActionData { name = "HintPopup", action = () => log.Add("hint"), invokeCounter = BackButtonManager.Permanent });
        back.Add(new BackButtonManager.ActionData { name = "toast", action = () => log.Add("toast"), invokeCounter = BackButtonManager.Permanent });
        back.Add(new BackButtonManager.ActionData { name = "back", action = () => log.Add("back"), type = BackButtonManager.TapType.Double });

        // The first press runs the single actions, newest first. The next comes 300 ms later,
        // counts as a double tap and runs just the double action.
        back.Press();
        game.Pass(TimeSpan.FromMilliseconds(300));
        back.Press();
        Assert.Equal(["toast", "hint", "back"], log);

        // The one-shot double action is gone; an action of the same name replaces it in place.
        game.Pass(TimeSpan.FromMilliseconds(300));
        back.Press();
        Assert.Equal(["toast", "hint", "back"], log);
        // The new action takes over the older one's place, so toast still runs before it; if it
        // were appended, leave would come first. It is not permanent, so one press uses it up.
        back.Add(new BackButtonManager.ActionData { name = "HintPopup", action = () => log.Add("leave") });
        // After 500 ms the press counts as a new single tap, which 300 ms was too short for.
        game.Pass(TimeSpan.FromMilliseconds(500));
        back.Press();
        Assert.Equal(["toast", "hint", "back", "toast", "leave"], log);
        Assert.DoesNotContain(back.actionList, a => a.name == "HintPopup");
    }

    [Fact]
    public void EscapeIsTheBackKey()
    {
        using var game = TestGame.Start();
        ProbeScreen.Register(game);
        var pressed = 0;
        BackButtonManager.instance.Add(new BackButtonManager.ActionData { name = "back", action = () => pressed++ });
        game.Host.Key(game.App, Platform.Hosting.Key.Escape);
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void AWordPlayedTwiceInARowPlaysSlowerTheSecondTime()
    {
        using var game = TestGame.Start();
        ProbeScreen.Register(game);
        Profile.instance.speakerSpeed = 0.2f;
        var audio = AudioManager.instance!;
        var a = new Platform.Audio.AudioClip("a", new float[4800], 1);
        var b = new Platform.Audio.AudioClip("b", new float[4800], 1);
        var rates = new List<float>();
        // A speed of 0.2 plays at 1.2, and a direct repeat at 0.9. The third play in a row is back
        // at 1.2, so the rates alternate, and the last one is normal because b came between.
        foreach (var clip in new[] { a, a, a, b, a })
        {
            audio.PlayVoiceClip(clip);
            rates.Add(audio.lastVoiceRate);
        }

        Assert.Equal([1.2f, 0.9f, 1.2f, 1.2f, 1.2f], rates.Select(r => MathF.Round(r, 2)));

        Profile.instance.volume.music = 0.3f;
        // The value is a ceiling and not a factor: 0.2 brings a music volume of 0.3 down to 0.2,
        // not to 0.06, and 1 leaves 0.3 as it is.
        audio.MuffleMusic(0.2f);
        Assert.Equal(0.2f, audio.music.Volume, 3);
        audio.MuffleMusic(1);
        Assert.Equal(0.3f, audio.music.Volume, 3);
    }

    [Fact]
    public void ASecondCopyOfAPersistentManagerRemovesItself()
    {
        using var game = TestGame.Start();
        ProbeScreen.Register(game);
        var first = AudioManager.instance;
        // The second screen brings an audio manager of its own, which must give way to the one
        // already in the persistent layer.
        game.App.Scenes.Load(ProbeScreen.Second);
        game.Frames(0.1f);
        Assert.Same(first, AudioManager.instance);
        Assert.Single(game.App.PersistentLayer.Children.OfType<AudioManager>());
    }

    /// <summary>
    /// Eight digits are read as red, green, blue and then alpha, so the final 80 is 128. Six digits
    /// leave the colour opaque.
    /// </summary>
    [Theory]
    [InlineData("FF000080", 255, 0, 0, 128)]
    [InlineData("00FF00", 0, 255, 0, 255)]
    public void ColoursReadFromHex(string text, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new SKColor(r, g, b, a), ColorFunc.GetColorFromString(text));

    /// <summary>
    /// 0.5 of 255 is 127.5 and gives 80, which is 128, so the value is rounded; cutting it off
    /// would give 7F.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "80")]
    [InlineData(0f, "00")]
    [InlineData(1f, "FF")]
    public void NormalisedValuesWriteAsHex(float value, string hex) => Assert.Equal(hex, ColorFunc.NormalizedFloatToHex(value));
}
