using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Online.Popups;

/// <summary>
/// The waiting animation of the online popups: the k-th dot swells to 1.7 and back after
/// 0.6 + 0.2 k seconds; the wave starts again while its panel still shows.
/// </summary>
public static class LoadingWave
{
    public const float FirstDelay = 0.6f;
    public const float StepDelay = 0.2f;
    public const float PeakScale = 1.7f;
    public const float SwellSeconds = 0.4f;

    public static void Play(Node panel)
    {
        var dots = panel.Children;
        for (var k = 0; k < dots.Count; k++)
        {
            var dot = dots[k];
            dot.KillTweens(complete: true);
            var swell = dot.Animate().Delay(FirstDelay + (StepDelay * (k + 1)))
                .ScaleTo(PeakScale, SwellSeconds, Ease.Linear).Loop(2, LoopType.Yoyo);
            if (k == dots.Count - 1)
            {
                swell.OnComplete(() =>
                {
                    if (panel.ActiveInHierarchy)
                    {
                        Play(panel);
                    }
                });
            }
        }
    }
}
