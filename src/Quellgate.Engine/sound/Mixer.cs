namespace Quellgate.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioSource source, SoundClip clip, bool oneShot)
{
    public AudioSource Source => source;
    public SoundClip Clip => clip;
    public bool Loop => !oneShot && source.Loop;
    public float Gain => source.Mute ? 0 : source.Volume;
    public bool Paused { get; internal set; }

    /// <summary>Cut off, as opposed to having played to its end.</summary>
    public bool Stopped { get; internal set; }

    internal float Elapsed { get; set; }
    internal bool Over => Stopped || (!Loop && Elapsed >= clip.Length);
}

/// <summary>Keeps track of what is playing, by the frame clock, so that the game behaves the same with a sound card and without.</summary>
public sealed class Mixer
{
    /// <summary>The device listens here, and follows each voice until it ends or is stopped.</summary>
    public event Action<Voice>? Started;

    internal List<Voice> Voices { get; } = [];

    internal Voice Start(Voice voice)
    {
        Voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void Advance(float seconds)
    {
        Voices.RemoveAll(static voice => voice.Over);
        foreach (var voice in Voices)
            if (!voice.Paused) voice.Elapsed += seconds;
    }
}
