namespace Quellgate.Engine;

/// <summary>Plays its own clip and any number of one-shots, all at its volume. A sound started on a paused source is heard.</summary>
public sealed class AudioSource : Script
{
    private Voice? own;

    /// <summary>Changing the clip stops the one that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value) own?.Stopped = true;
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Whether its own clip is playing, and not paused.</summary>
    public bool IsPlaying => own is { Over: false, Paused: false };

    /// <summary>Plays its own clip from the start.</summary>
    public void Play()
    {
        own?.Stopped = true;
        if (Clip != null) own = Begin(Clip, oneShot: false);
    }

    /// <summary>Takes a clip as its own and plays it from the start.</summary>
    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(SoundClip clip) => Begin(clip, oneShot: true);

    public void Stop() => ForEachVoice(static voice => voice.Stopped = true);

    public void Pause() => ForEachVoice(static voice => voice.Paused = true);

    public void UnPause() => ForEachVoice(static voice => voice.Paused = false);

    /// <summary>The latest samples of the capture it is playing, muted or not; silence for any other clip.</summary>
    public void GetOutputData(Span<float> samples)
    {
        samples.Clear();
        if (IsPlaying) Clip?.Microphone?.ReadLatest(samples);
    }

    protected override void OnDisable() => Stop();

    private Voice Begin(SoundClip clip, bool oneShot)
    {
        // One-shots left paused by a question that was answered with Yes must not come back with a later one.
        foreach (var voice in World.Mixer.Voices) voice.Stopped |= voice.Source == this && voice.Paused && voice != own;
        return World.Mixer.Start(new Voice(this, clip, oneShot));
    }

    private void ForEachVoice(Action<Voice> change)
    {
        foreach (var voice in World.Mixer.Voices)
            if (voice.Source == this) change(voice);
    }
}
