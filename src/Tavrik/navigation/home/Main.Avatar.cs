using System.Collections;
using System.Numerics;
using Tavrik.Platform;

namespace Tavrik.Navigation;

public sealed partial class Main
{
    private TaskHandle? slide;
    private Action? finishSlide;

    /// <summary>Slides the old rank out and the new one in; delta is +1 paging down, -1 paging up.</summary>
    public void AnimateAvatar(int oldLevel, int newLevel, int delta)
    {
        if (slide is { IsRunning: true })
        {
            slide.Stop();
            finishSlide?.Invoke();
        }

        ShowAvatar(avatarImage, oldLevel);
        ShowAvatar(tmpAvatarImage, newLevel);
        var outgoing = avatarImage;
        var incoming = tmpAvatarImage;
        var outStart = outgoing.Position;
        var inStart = incoming.Position;
        finishSlide = () =>
        {
            outgoing.SetActive(false);
            outgoing.Scale = incoming.Scale = Vector2.One;
            outgoing.Position = outStart;
            incoming.Position = inStart;
            incoming.SetActive(true);
            avatarImage = incoming;
            tmpAvatarImage = outgoing;
            finishSlide = null;
        };
        slide = Run(Slide(outgoing, incoming, outStart, inStart, delta));
    }

    private IEnumerator Slide(Picture outgoing, Picture incoming, Vector2 outStart, Vector2 inStart, int delta)
    {
        var outShift = outgoing.LayoutWidth * SlideShare * delta;
        var inShift = incoming.LayoutWidth * SlideShare * delta;
        incoming.Scale = Vector2.Zero;
        incoming.SetActive(true);
        for (var t = 0f; t < SlideSeconds; t += App!.DeltaTime)
        {
            var k = t / SlideSeconds;
            outgoing.Position = outStart + new Vector2(outShift * Ease.OutSine(k), 0);
            outgoing.Scale = Vector2.One * (1 - Ease.InSine(k));
            incoming.Position = inStart - new Vector2(inShift * (1 - Ease.InSine(k)), 0);
            incoming.Scale = Vector2.One * Ease.OutSine(k);
            yield return null;
        }

        finishSlide?.Invoke();
    }
}
