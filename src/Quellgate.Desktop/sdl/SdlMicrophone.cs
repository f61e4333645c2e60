using SDL;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>The default recording device. Only its last few samples are kept, and only in memory.</summary>
internal sealed unsafe class SdlMicrophone : IMicrophone
{
    /// <summary>
    /// After so long without a sample the device counts as silent, so that an unplugged one does not hold its last noise.
    /// </summary>
    private const int StaleAfterMilliseconds = 250;

    private readonly float[] latest = new float[256];
    private SDL_AudioStream* stream;
    private long lastHeard;

    public bool Present
    {
        get
        {
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return false;
            using var devices = SDL_GetAudioRecordingDevices();
            return devices is { Count: > 0 };
        }
    }

    public long Position { get; private set; }

    public void Start(int sampleRate)
    {
        End();
        if (!Present) return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = sampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, null, 0);
        if (stream != null) SDL_ResumeAudioStreamDevice(stream);
    }

    public void End()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        stream = null;
        Position = 0;
        Array.Clear(latest);
    }

    public void ReadLatest(Span<float> samples) => latest.AsSpan()[^samples.Length..].CopyTo(samples);

    /// <summary>Takes whatever has been recorded since the last call.</summary>
    public void Drain()
    {
        if (stream == null) return;
        var fresh = stackalloc float[latest.Length];
        while (SDL_GetAudioStreamData(stream, (nint)fresh, latest.Length * sizeof(float)) / sizeof(float) is > 0 and var count)
        {
            latest.AsSpan(count).CopyTo(latest);
            new Span<float>(fresh, count).CopyTo(latest.AsSpan()[^count..]);
            (Position, lastHeard) = (Position + count, Environment.TickCount64);
        }

        if (Environment.TickCount64 - lastHeard > StaleAfterMilliseconds) Array.Clear(latest);
    }
}
