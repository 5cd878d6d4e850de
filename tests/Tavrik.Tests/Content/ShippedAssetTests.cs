/*
 * Opens the bundles in the built data folder in parallel and decodes their entries with the game's
 * own loader and decoder. Failures are gathered in a bag and checked at the end, so one run names
 * all broken files. Two minimum counts keep the test from passing on an empty or half-written
 * build.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Tavrik.Core.Content;
using Tavrik.Platform.Audio;

namespace Tavrik.Tests.Content;

/// <summary>Every picture and clip the build ships opens through the game's own bundle loader.</summary>
public sealed class ShippedAssetTests
{
    private static readonly string Data = Path.Combine(AppContext.BaseDirectory, "data");

    [Fact]
    public void Every_bundle_opens_and_every_picture_and_clip_decodes()
    {
        // A missing folder counts as zero bundles, so the next assertion fails with its message
        // instead of an exception.
        var bundles = Directory.Exists(Data) ? Directory.GetFiles(Data, "*.bundle", SearchOption.AllDirectories) : [];
        Assert.True(bundles.Length >= 100 * 3, $"the build wrote only {bundles.Length} bundles into {Data}");

        var broken = new ConcurrentBag<string>();
        var decoded = 0;
        Parallel.ForEach(bundles, file =>
        {
            var bundle = AssetBundle.Open(file);
            if (bundle == null)
            {
                broken.Add(file);
                return;
            }

            // The file is opened a second time as a plain zip just to list its entries; the bytes
            // themselves come from the bundle.
            using var zip = System.IO.Compression.ZipFile.OpenRead(file);
            foreach (var entry in zip.Entries)
            {
                var name = Path.GetFileNameWithoutExtension(entry.Name);
                // Find takes a name without extension plus a type, so the type is derived from the
                // ending: .ogg is a clip, anything else a picture.
                var type = entry.Name.EndsWith(".ogg", StringComparison.Ordinal) ? AssetManager.AssetType.AudioClip : AssetManager.AssetType.Sprite;
                var bytes = bundle.Find(name, type);
                var asset = bytes == null ? null : AssetDecoder.DecodeAsync(bytes, name, type).GetAwaiter().GetResult();
                // A clip that decodes to zero frames counts as broken.
                if (asset is SKImage or AudioClip { FrameCount: > 0 })
                {
                    // Several threads count at once, and a plain increment could lose some.
                    Interlocked.Increment(ref decoded);
                }
                else
                {
                    broken.Add($"{Path.GetRelativePath(Data, file)}:{entry.Name}");
                }
            }
        });

        Assert.Empty(broken);
        Assert.True(decoded >= 1500 * 3, $"only {decoded} assets decoded");
    }
}
