using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>
/// The ad loading screen as the game shows it: each of its three panels a kit card with an
/// icon, a title and a line of text, the spinner in the searching card, and the kit's close cross.
/// </summary>
public sealed class AdLoadingPanels : AdLoadingScreen
{
    public const string SearchingKey = "AD_LOADING_SEARCHING";
    public const string SearchingTextKey = "AD_LOADING_SEARCHING_TEXT";
    public const string NetworkErrorKey = "AD_LOADING_NETWORK_ERROR";
    public const string NetworkErrorTextKey = "AD_LOADING_NETWORK_ERROR_TEXT";
    public const string NoVideoKey = "AD_LOADING_NO_VIDEO";
    public const string NoVideoTextKey = "AD_LOADING_NO_VIDEO_TEXT";

    private const float CardWidth = 840;
    private const float CardHeight = 620;
    private const float ArtSize = 176;
    private const float CloseInset = Kit.Gap / 2;

    public AdLoadingPanels()
    {
        loadingCircle.At(0.5f, 0.5f, ArtSize, ArtSize);
        loadingCircle.Add(Stretched(Icon.Named("ad_searching", ArtSize, Kit.Colors.Learn)));
        Card(searchingVideoPanel, Art(loadingCircle), SearchingKey, SearchingTextKey);
        Card(networkErrorPanel, Art(Icon.Named("ad_offline", ArtSize, Kit.Colors.Wrong)), NetworkErrorKey, NetworkErrorTextKey);
        Card(cannotFindVideoPanel, Art(Icon.Named("ad_no_video", ArtSize, Kit.Colors.Muted)), NoVideoKey, NoVideoTextKey);

        // The cross stands at the cards' corner, outside the panels, so a failure panel keeps it.
        closeButton!.Destroy();
        var close = Kit.PopupCloseButton();
        close.At(0.5f, 0.5f, Kit.CloseButtonSize, Kit.CloseButtonSize, (CardWidth / 2) - (Kit.CloseButtonSize / 2) - CloseInset, -(CardHeight / 2) + (Kit.CloseButtonSize / 2) + CloseInset);
        closeButton = close;
        Add(close);
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        using var paint = new SKPaint { Color = Kit.Colors.Scrim };
        canvas.DrawRect(LocalRect, paint);
    }

    private static void Card(Node panel, Node art, string titleKey, string textKey)
    {
        var card = Kit.Panel(art, Kit.Title(titleKey), Kit.Body(textKey));
        card.BlocksInput = true;
        ((Stack)card.Layout!).Justify = Justify.Center;
        card.At(0.5f, 0.5f, CardWidth, CardHeight);
        panel.Add(card);
    }

    private static Node Art(Node picture)
    {
        var holder = new Node("Art") { Height = ArtSize };
        holder.Add(picture);
        picture.At(0.5f, 0.5f, ArtSize, ArtSize);
        return holder;
    }

    private static Node Stretched(Node node)
    {
        node.Stretch();
        return node;
    }
}
