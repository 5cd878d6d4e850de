/*
 * Checks the loader that fills asset records from bundle files: what each record receives, when
 * the callback comes, how lists queue and what unloading undoes. The constructor writes a voice
 * bundle, a card bundle and a manifest that matches them into the host's resource folder. Loading
 * goes on over steps of the app, so Load pumps the host until the callback has come, while tests
 * about order or stopping call LoadAssetList themselves.
 */
using SkiaSharp;
using Tavrik.Core.Content;
using Tavrik.Platform.Audio;
using Asset = Tavrik.Core.Content.AssetManager.AssetData;
using Kind = Tavrik.Core.Content.AssetManager.AssetType;

namespace Tavrik.Tests.Content;

public sealed class AssetManagerTests : IDisposable
{
    private const string Voice = "voice/vessa/1.bundle";
    private const string Cards = "cards/1.bundle";

    private readonly ContentHost host = new();

    public AssetManagerTests()
    {
        var clip = BundleFixture.Wav();
        BundleFixture.WriteBundle(host.Resources, Voice, ("mother.ogg", clip), ("father.ogg", clip), ("sister.ogg", clip));
        BundleFixture.WriteBundle(host.Resources, Cards, ("mother.webp", BundleFixture.Png()));
        // Written last, because the manifest holds the size and hash of the bundles as they are on
        // disk.
        BundleFixture.WriteManifest(host.Resources, Voice, Cards);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_bundle_opens_once_and_every_record_gets_its_asset_or_nothing()
    {
        // Two records cannot be filled: "brother" is not in the voice bundle, and cards/99.bundle
        // does not exist. Both must end with a null asset without holding up the rest.
        List<Asset> list =
        [
            Clip("mother"), Clip("father"), Clip("sister"), Clip("brother"),
            new() { assetName = "mother", uri = Cards, type = Kind.Sprite },
            new() { assetName = "mother", uri = "cards/99.bundle", type = Kind.Sprite },
        ];

        var done = Load(list);

        // Six records need three bundles, listed in the order of first use. The four voice records
        // share one entry, and the bundle that could not be opened is listed too.
        Assert.Equal([Voice, Cards, "cards/99.bundle"], AssetManager.instance.bundleList.Select(b => b.uri));
        Assert.All(list[..3], a => Assert.IsType<AudioClip>(a.asset));
        Assert.Null(list[3].asset);
        Assert.IsType<SKImage>(list[4].asset);
        Assert.Null(list[5].asset);
        Assert.False(AssetManager.instance.isLoading);
        Assert.Single(done);
    }

    [Fact]
    public void Nothing_to_wait_for_calls_back_before_returning()
    {
        List<Asset> failed = [new() { assetName = "x", uri = "cards/99.bundle", type = Kind.Sprite }];
        Load(failed);
        var calls = 0;

        // Nothing is pumped after these calls, so both callbacks must run inside them: for the
        // empty list, and for a list whose one bundle has already failed.
        AssetManager.instance.LoadAssetList([], () => calls++);
        AssetManager.instance.LoadAssetList(failed, () => calls++);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_second_list_waits_for_the_first()
    {
        var order = new List<string>();
        List<Asset> second = [Clip("father")];
        // The callback looks at the second list's asset: still null when the first list ends, set
        // when the second does.
        AssetManager.instance.LoadAssetList([Clip("mother")], () => order.Add("first " + (second[0].asset != null)));
        AssetManager.instance.LoadAssetList(second, () => order.Add("second " + (second[0].asset != null)));

        host.PumpUntil(() => order.Count == 2);

        Assert.Equal(["first False", "second True"], order);
    }

    [Fact]
    public void Unloading_stops_the_task_frees_the_loader_and_releases_the_assets()
    {
        List<Asset> earlier = [new() { assetName = "mother", uri = Cards, type = Kind.Sprite }];
        // Loads an image completely, so that there is a live asset for the unloading to release.
        Load(earlier);
        var image = (SKImage)earlier[0].asset!;
        var stoppedCalls = 0;
        // Not pumped, so the unloading below meets a task that is still running.
        AssetManager.instance.LoadAssetList([Clip("mother")], () => stoppedCalls++);
        Assert.True(AssetManager.instance.isLoading);

        AssetManager.instance.UnloadAllBundles();

        Assert.False(AssetManager.instance.isLoading);
        // SkiaSharp clears the handle of a disposed object, so zero here means that the image was
        // released. Anything still drawing it after an unload would hold a dead image.
        Assert.Equal(IntPtr.Zero, image.Handle);
        List<Asset> again = [new() { assetName = "mother", uri = Cards, type = Kind.Sprite }];
        Load(again);
        Assert.NotNull(again[0].asset);
        // Checked after another load has pumped the host, so a late callback from the stopped task
        // would have been counted.
        Assert.Equal(0, stoppedCalls);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not json")]
    [InlineData("other bytes")]
    public void Bundles_that_do_not_match_the_manifest_give_nothing(string manifest)
    {
        var path = Path.Combine(host.Resources, "Android");
        switch (manifest)
        {
            case "missing": File.Delete(path); break;
            case "not json": File.WriteAllText(path, "{"); break;
            // Puts a 0 in front of each hash. The manifest is still valid JSON, but no bundle
            // matches its hash.
            case "other bytes": File.WriteAllText(path, File.ReadAllText(path).Replace("\"md5\":\"", "\"md5\":\"0", StringComparison.Ordinal)); break;
        }

        List<Asset> list = [Clip("mother")];
        Load(list);

        Assert.Null(list[0].asset);
    }

    [Fact]
    public void Each_screen_gets_its_own_loader()
    {
        var first = AssetManager.instance;
        first.Destroy();
        // The step lets the destruction take effect; after it, instance makes a new loader and
        // goes on returning that one.
        host.App.Step(0);

        Assert.NotSame(first, AssetManager.instance);
        Assert.Same(AssetManager.instance, AssetManager.instance);
    }

    private static Asset Clip(string name) => new() { assetName = name, uri = Voice, type = Kind.AudioClip };

    /// <summary>
    /// Pumps until the callback has come, so the records are settled on return. The returned list
    /// has one entry for each call, which lets a test check that there was only one.
    /// </summary>
    private List<bool> Load(List<Asset> list)
    {
        var done = new List<bool>();
        AssetManager.instance.LoadAssetList(list, () => done.Add(true));
        host.PumpUntil(() => done.Count > 0);
        return done;
    }
}
