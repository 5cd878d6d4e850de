using Tavrik.Platform.Audio;

namespace Tavrik.Core.Content;

/// <summary>Turns an asset's encoded bytes into its platform object, off the main thread.</summary>
internal static class AssetDecoder
{
    /// <summary>The decoded picture or clip; null when the bytes do not decode.</summary>
    public static async Task<object?> DecodeAsync(byte[] bytes, string assetName, AssetManager.AssetType type) =>
        type == AssetManager.AssetType.Sprite
            ? await Task.Run(() => (object?)Platform.Drawing.Pictures.Decode(bytes))
            : await AudioClip.DecodeAsync(bytes, assetName);
}
