using System.Globalization;

namespace Quellgate.Baker.Sounds;

/// <summary>An instrument, its volume, and where it sits from left (-1) to right (1).</summary>
internal sealed record Voice(Instrument Instrument, double Gain, double Pan = 0);

/// <summary>
/// A piece of music being written down. A line is notes with their lengths in beats (one if left out), such as "E5:2 A4 | r A2+E3:2":
/// "r" is a rest, "+" joins a chord, and bar lines are only for the reader.
/// </summary>
internal sealed class Score(double secondsPerBeat)
{
    private const double HallSeconds = 3.2;
    private const double HallShare = 0.4;

    private readonly List<(Sound Sound, double Time, double Gain, double Pan)> notes = [];
    private readonly Dictionary<(Instrument, string, double), Sound> played = [];

    public void Play(Voice voice, double beat, string line)
    {
        foreach (var word in line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            foreach (var note in parts[0].Split('+').Where(note => note != "r")) Play(voice, beat, note, beats);
            beat += beats;
        }
    }

    /// <summary>One note, a little uneven in time and touch as a player's would be.</summary>
    public void Play(Voice voice, double beat, string note, double beats)
    {
        var key = (voice.Instrument, note, beats);
        if (!played.TryGetValue(key, out var sound))
            played[key] = sound = voice.Instrument(Instruments.Pitch(note), beats * secondsPerBeat);
        notes.Add((sound, beat * secondsPerBeat + Chance.Between(0, 0.014), Chance.Near(voice.Gain, 0.12), voice.Pan));
    }

    /// <summary>Both channels, with the ringing of the last bars carried over into the first.</summary>
    public Sound[] Loop(double beats) => [.. Perform().Select(channel => channel.Wrapped(beats * secondsPerBeat))];

    /// <summary>Both channels of a piece that ends.</summary>
    public Sound[] Once(double seconds) => [.. Perform().Select(channel => channel.Lasting(seconds).Fade(0.002, 2))];

    private Sound[] Perform() => [Channel(side: -1, hallSize: 2.3), Channel(side: 1, hallSize: 2.47)];

    private Sound Channel(int side, double hallSize)
    {
        var dry = Sound.Mix([.. notes.Select(note => (note.Sound, note.Time, note.Gain * Math.Sqrt(1 + side * note.Pan)))]);
        return dry + dry.Echoes(HallSeconds, hallSize) * HallShare;
    }
}
