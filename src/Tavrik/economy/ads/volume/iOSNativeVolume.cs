namespace Tavrik.Economy.Ads;

/// <summary>The slot of the other phone platform; it has no implementation.</summary>
public sealed class iOSNativeVolume : INativeVolume
{
    public float GetVolume() => throw new NotImplementedException();

    public void SetVolume(float volume) => throw new NotImplementedException();
}
