using Tavrik.Core.Frame;

namespace Tavrik.Settings;

/// <summary>The names of the layer tags that screens give their layers; only the popup layer is looked up.</summary>
public static class PopupSettings
{
    public const string PopupLayerName = GameScreen.PopupLayerTag;
    public const string PauseLayerName = GameScreen.PauseLayerTag;
    public const string BlockLayerName = GameScreen.BlockLayerTag;
}
