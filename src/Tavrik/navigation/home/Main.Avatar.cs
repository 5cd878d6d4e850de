using System.Numerics;
using Tavrik.Platform.Animation;

namespace Tavrik.Navigation;

public sealed partial class Main
{
    private readonly List<Tween> avatarTweens = [];

    /// <summary>Slides the old rank out and the new one in; delta is +1 paging down, -1 paging up.</summary>
    public void AnimateAvatar(int oldLevel, int newLevel, int delta)
    {
        // The outgoing scale ends the slide (it swaps the images), so it completes last.
        foreach (var tween in avatarTweens)
        {
            tween.Complete();
        }

        avatarTweens.Clear();
        ShowAvatar(avatarImage, oldLevel);
        ShowAvatar(tmpAvatarImage, newLevel);
        var outgoing = avatarImage;
        var incoming = tmpAvatarImage;
        var outStart = outgoing.Position;
        var inStart = incoming.Position;
        var outMove = outgoing.Animate().MoveXTo(outStart.X + (outgoing.LayoutWidth * SlideShare * delta), SlideSeconds, Ease.OutSine);
        var outScale = outgoing.Animate().ScaleTo(0, SlideSeconds, Ease.InSine).OnComplete(() =>
        {
            outgoing.SetActive(false);
            outgoing.Scale = incoming.Scale = Vector2.One;
            outgoing.Position = outStart;
            incoming.Position = inStart;
            avatarImage = incoming;
            tmpAvatarImage = outgoing;
        });
        incoming.Position = inStart - new Vector2(incoming.LayoutWidth * SlideShare * delta, 0);
        incoming.Scale = Vector2.Zero;

        // A tween of a hidden node waits, so the incoming image shows at scale 0 as its scale starts.
        incoming.SetActive(true);
        var inMove = incoming.Animate().MoveXTo(inStart.X, SlideSeconds, Ease.InSine);
        var inScale = incoming.Animate().ScaleTo(1, SlideSeconds, Ease.OutSine);
        avatarTweens.AddRange([outMove, inMove, inScale, outScale]);
    }
}
