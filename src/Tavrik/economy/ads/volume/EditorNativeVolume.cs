namespace Tavrik.Economy.Ads;

/// <summary>The fallback of platforms without a phone audio service: full volume, changes ignored.</summary>
public sealed class EditorNativeVolume : INativeVolume
{
    private const float FullVolume = 1;

    public float GetVolume() => FullVolume;

    public void SetVolume(float volume)
    {
    }
}
