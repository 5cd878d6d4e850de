/*
 * Plays the game's mix through an SDL stream that pulls samples by callback. The constructor opens
 * the stream paused, Start stores the mixer and resumes it, and from then on SDL calls OnNeedData,
 * which finds this object through a GCHandle and lets Feed mix and queue the samples. When opening
 * fails, the stream stays null and Start and Dispose do no device work.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>
/// The sound device: an SDL audio stream of 48 kHz stereo floats whose callback asks the
/// mixer for exactly what the device needs. Without a device it stays silent and says so once.
/// </summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int Rate = 48000;
    private const int Channels = 2;
    private const int InitialSamples = 8192;

    private readonly SDL_AudioStream* stream;
    private GCHandle self;
    private float[] buffer = new float[InitialSamples];
    /// <summary>
    /// Volatile because Start writes it on the caller's thread while the audio callback reads it on
    /// another.
    /// </summary>
    private volatile Action<Span<float>>? fill;
    private bool callbackFailed;

    public SdlAudioOutput()
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"no sound: {SDL3.SDL_GetError()}; playing silently");
            return;
        }

        // SDL can hold only a raw pointer, so the handle carries this object to the static
        // callback and keeps it from being collected.
        self = GCHandle.Alloc(this);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Rate };
        stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &OnNeedData, GCHandle.ToIntPtr(self));
        if (stream == null)
        {
            Log.Warning($"no sound device: {SDL3.SDL_GetError()}; playing silently");
            self.Free();
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    public int SampleRate => Rate;

    public bool IsAvailable => stream != null;

    /// <summary>The audio driver in use, as "pulseaudio" or "dummy".</summary>
    public string? Driver => IsAvailable ? SDL3.SDL_GetCurrentAudioDriver() : null;

    public void Start(Action<Span<float>> fill)
    {
        this.fill = fill;
        if (stream != null)
        {
            SDL3.SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        if (stream == null)
        {
            return;
        }

        // The stream goes before the handle, since a callback still running would look up a freed
        // handle.
        SDL3.SDL_DestroyAudioStream(stream);
        self.Free();
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNeedData(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (additionalBytes > 0 && GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output)
        {
            output.Feed(stream, additionalBytes);
        }
    }

    private void Feed(SDL_AudioStream* target, int bytes)
    {
        // Rounds down to whole stereo frames: 20 bytes are 5 floats, which become 4 samples, or 2
        // frames.
        var samples = bytes / sizeof(float) / Channels * Channels;
        if (samples > buffer.Length)
        {
            // Grows once to the device's period; later callbacks reuse it.
            buffer = new float[samples];
        }

        var span = buffer.AsSpan(0, samples);
        try
        {
            if (fill is { } mix)
            {
                mix(span);
            }
            else
            {
                span.Clear();
            }
        }
        catch (Exception e)
        {
            // Overwrites a half-written mix with silence; the exception must stop here because it
            // can't cross into native code. Only the first failure is logged, as callbacks repeat
            // many times a second.
            span.Clear();
            if (!callbackFailed)
            {
                callbackFailed = true;
                Log.Error($"sound mixing failed: {e.Message}");
            }
        }

        fixed (float* data = span)
        {
            SDL3.SDL_PutAudioStreamData(target, (IntPtr)data, samples * sizeof(float));
        }
    }
}
