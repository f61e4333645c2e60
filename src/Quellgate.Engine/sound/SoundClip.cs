namespace Quellgate.Engine;

/// <summary>A baked sound, or the live capture of a microphone.</summary>
public sealed class SoundClip
{
    private static readonly Dictionary<string, SoundClip> Clips =
        new AssetPack(Path.Combine(AppContext.BaseDirectory, "sounds.pack")).Entries
            .ToDictionary(entry => entry.Name, entry => new SoundClip(entry));

    /// <summary>A capture is never heard: a source that plays it only lets its samples be read.</summary>
    public SoundClip(IMicrophone microphone, float seconds) => (Name, Microphone, Length) = ("microphone", microphone, seconds);

    private SoundClip(AssetPack.Entry samples)
    {
        (Name, Samples, SampleRate, Channels) = (samples.Name, samples, (int)samples.Facts[0], (int)samples.Facts[1]);
        Length = samples.Length / 2f / Channels / SampleRate;
    }

    public static IReadOnlyCollection<SoundClip> All => Clips.Values;

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Interleaved 16-bit samples; none for a capture.</summary>
    public AssetPack.Entry? Samples { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    internal IMicrophone? Microphone { get; }

    public static SoundClip Named(string name) =>
        Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No recipe makes the clip '{name}'.");
}
