/*
 * Checks how the course language changes the files that voices are read from. The two theories
 * call the path functions directly, while the last test writes real bundles and a manifest, sets
 * the course on Dictionary.instance and loads through AssetManager until the callback fires.
 * Requests keep the English path throughout; the language folder is put in on the way to the file.
 */
using Tavrik.Core.Content;
using Tavrik.Platform.Audio;
using Asset = Tavrik.Core.Content.AssetManager.AssetData;
using Kind = Tavrik.Core.Content.AssetManager.AssetType;
using L = Tavrik.Core.Content.Dictionary.LanguageType;

namespace Tavrik.Tests.Content;

public sealed class CourseVoicePathTests : IDisposable
{
    private readonly ContentHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// English leaves the path alone, and other courses gain a folder after "voice/". A path that
    /// already has "es" is not given a second one, and card bundles stay shared.
    /// </summary>
    [Theory]
    [InlineData("voice/vessa/12.bundle", L.English, "voice/vessa/12.bundle")]
    [InlineData("voice/vessa/12.bundle", L.Spanish, "voice/es/vessa/12.bundle")]
    [InlineData("voice/halwin/article.bundle", L.Mexican, "voice/mx/halwin/article.bundle")]
    [InlineData("voice/es/halwin/3.bundle", L.Spanish, "voice/es/halwin/3.bundle")]
    [InlineData("cards/12.bundle", L.Spanish, "cards/12.bundle")]
    [InlineData("cards_new/1.bundle", L.Mexican, "cards_new/1.bundle")]
    public void Only_voice_bundles_follow_the_course(string uri, L course, string file) =>
        Assert.Equal(file, AssetManager.CourseBundlePath(uri, course));

    [Theory]
    [InlineData("vessa", L.English, "Sound/voice_sample_vessa")]
    [InlineData("halwin", L.Spanish, "Sound/voice_sample_halwin_es")]
    [InlineData("vessa", L.Mexican, "Sound/voice_sample_vessa_mx")]
    public void The_speaker_sample_follows_the_course(string speaker, L course, string path) =>
        Assert.Equal(path, AssetManager.VoiceSamplePath(speaker, course));

    [Fact]
    public void A_spanish_course_hears_its_own_clip_under_the_english_request_path()
    {
        // The two bundles hold different clip names, so the result tells which file was opened:
        // "apple" exists only in the Spanish one and "mother" only in the English one.
        var english = BundleFixture.Wav();
        BundleFixture.WriteBundle(host.Resources, "voice/vessa/1.bundle", ("mother.ogg", english));
        BundleFixture.WriteBundle(host.Resources, "voice/es/vessa/1.bundle", ("apple.ogg", english));
        BundleFixture.WriteManifest(host.Resources, "voice/vessa/1.bundle", "voice/es/vessa/1.bundle");
        Dictionary.instance.course = L.Spanish;
        List<Asset> list =
        [
            new() { assetName = "apple", uri = "voice/vessa/1.bundle", type = Kind.AudioClip },
            new() { assetName = "mother", uri = "voice/vessa/1.bundle", type = Kind.AudioClip },
        ];

        var done = false;
        AssetManager.instance.LoadAssetList(list, () => done = true);
        host.PumpUntil(() => done);

        Assert.IsType<AudioClip>(list[0].asset);
        // A clip missing from the Spanish bundle stays null and is not fetched from the English
        // one, and the callback still fires.
        Assert.Null(list[1].asset);
        // The loaded bundle is listed under the requested path, not under the Spanish file it came
        // from.
        Assert.Equal(["voice/vessa/1.bundle"], AssetManager.instance.bundleList.Select(b => b.uri));
    }
}
