/*
 * Voices announced by either mixer's Started event wait in one list, and no SDL call is made for
 * them until the next Update. Update opens the device on its first call, then has each entry
 * create its stream, top up its queue and bind or unbind it, and drops entries that are over. It
 * has to run more often than the queued stretch lasts, or a sound runs dry.
 */
using SDL;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>
/// Follows the engine's voices with an SDL stream each, fed from the sound pack a little ahead. Without a sound device it does nothing.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const float SecondsQueued = 0.6f;

    /// <summary>Leaves room for several loud clips at once.</summary>
    private const float MasterGain = 0.85f;

    private readonly List<Playing> playing = [];
    private readonly byte[] chunk = new byte[16 * 1024];
    /// <summary>
    /// Null until the first Update. Zero means opening failed, which is not tried again.
    /// </summary>
    private SDL_AudioDeviceID? device;

    public SoundOutput(Mixer game, Mixer overlay)
    {
        game.Started += voice => Follow(voice, ofGame: true);
        overlay.Started += voice => Follow(voice, ofGame: false);
    }

    public void Update(bool gamePaused, bool inForeground)
    {
        device ??= SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        // Runs backwards so that RemoveAt shifts only entries already visited. Without a device
        // all entries go, so the list cannot grow.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (device != 0 && Keep(playing[i], heard: inForeground && !(playing[i].OfGame && gamePaused))) continue;
            if (playing[i].Stream != null) SDL_DestroyAudioStream(playing[i].Stream);
            playing.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var sound in playing)
            if (sound.Stream != null) SDL_DestroyAudioStream(sound.Stream);
        if (device is { } open && open != 0) SDL_CloseAudioDevice(open);
    }

    private void Follow(Voice voice, bool ofGame)
    {
        if (voice.Clip.Samples == null) return;

        // Copies of a clip started together would add up in phase and clip. One stream plays for all, as loud as a crowd of them.
        var twin = playing.Find(other =>
            other.Stream == null && !other.Voice.Stopped && (other.Voice.Clip, other.Voice.Source) == (voice.Clip, voice.Source));
        // A null stream marks a voice that no Update has reached yet, so only sounds started
        // between two updates merge. The first voice's gain, pause and stop then govern all
        // copies.
        if (twin != null) twin.Copies++;
        else playing.Add(new Playing(voice, ofGame));
    }

    /// <returns>False once the sound is over.</returns>
    private bool Keep(Playing sound, bool heard)
    {
        var voice = sound.Voice;
        if (voice.Stopped) return false;
        if (sound.Stream == null)
        {
            var clip = voice.Clip;
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
            sound.Stream = SDL_CreateAudioStream(&format, &format);
            if (sound.Stream == null) return false;
        }

        // Four copies play at twice the gain of one, not four times.
        SDL_SetAudioStreamGain(sound.Stream, voice.Gain * MasterGain * MathF.Sqrt(sound.Copies));
        Feed(sound);
        heard &= !voice.Paused;
        if (heard && !sound.Bound) SDL_BindAudioStream(device!.Value, sound.Stream);
        if (!heard && sound.Bound) SDL_UnbindAudioStream(sound.Stream);
        sound.Bound = heard;
        // A fully fed sound stays until its stream is drained. Unbound, it keeps its data and
        // resumes where it stopped.
        return !sound.AllFed || SDL_GetAudioStreamAvailable(sound.Stream) > 0;
    }

    private void Feed(Playing sound)
    {
        var clip = sound.Voice.Clip;
        // Counted in bytes, two per 16-bit sample: 44,100 Hz stereo is topped up below 105,840.
        while (!sound.AllFed && SDL_GetAudioStreamQueued(sound.Stream) < SecondsQueued * clip.SampleRate * clip.Channels * 2)
        {
            var count = clip.Samples!.Read(chunk, sound.Offset);
            fixed (byte* bytes = chunk) sound.AllFed = !SDL_PutAudioStreamData(sound.Stream, (nint)bytes, count);
            // With 40,000 bytes, reads of 16,384, 16,384 and 7,232 bring the offset back to 0,
            // where a loop carries on and any other clip ends.
            sound.Offset = (sound.Offset + count) % clip.Samples.Length;
            sound.AllFed |= count == 0 || (sound.Offset == 0 && !sound.Voice.Loop);
            if (sound.AllFed) SDL_FlushAudioStream(sound.Stream);
        }
    }

    private sealed class Playing(Voice voice, bool ofGame)
    {
        public SDL_AudioStream* Stream;
        public int Offset, Copies = 1;
        public bool Bound, AllFed;

        public Voice Voice => voice;
        public bool OfGame => ofGame;
    }
}
