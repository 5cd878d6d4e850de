namespace Tavrik.Economy.Ads;

/// <summary>The device's media volume as a fraction.</summary>
public interface INativeVolume
{
    /// <summary>0 to 1, or -1 when no reading is available.</summary>
    float GetVolume();

    /// <summary>Sets the volume; values outside 0 to 1 are ignored.</summary>
    void SetVolume(float volume);
}
