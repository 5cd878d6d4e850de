using Tavrik.Studio.Core;

namespace Tavrik.Studio.Audio;

/// <summary>Encodes a clip to Ogg Opus with opusenc, via a WAV in the scratch folder.</summary>
public static class OpusEncoder
{
    public const int VoiceKbps = 24;
    public const int MusicKbps = 64;
    public const int SoundKbps = 48;

    public static async Task EncodeAsync(MonoClip clip, string scratchWav, string target, int kbps)
    {
        WavFile.WriteMono16(scratchWav, clip);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var partial = target + ".part";

        // A fixed stream serial keeps the output identical for identical input.
        var serial = Convert.ToUInt32(ContentHash.OfText(Path.GetFileName(target))[..8], 16);
        await ProcessRunner.RunCheckedAsync(ExternalTools.OpusEnc,
        [
            "--bitrate", kbps.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--quiet",
            "--serial", (serial & int.MaxValue).ToString(System.Globalization.CultureInfo.InvariantCulture),
            scratchWav, partial,
        ]);
        File.Move(partial, target, overwrite: true);
        File.Delete(scratchWav);
    }
}
