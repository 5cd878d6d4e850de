using Tavrik.Content.Core;

namespace Tavrik.Content.Steps;

/// <summary>The steps of a content build, in the order they run: the bundle list comes after the bundles.</summary>
public static class StepList
{
    public static IReadOnlyList<IContentStep> All() =>
    [
        new FontStep(),
        new IconStep(),
        new CourseStep(),
        new TextStep(),
        new ScriptStep(),
        new GlyphStep(),
        new SoundStep(),
        new VoiceStep(),
        new Bundles.CourseVoiceStep(),
        new Pictures.PictureStep(),
        new LicenceStep(),
        new PrivacyStep(),
        new BundleListStep(),
    ];
}
