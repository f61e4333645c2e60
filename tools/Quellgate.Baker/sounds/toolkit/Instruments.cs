using static Quellgate.Baker.Sounds.Synth;

namespace Quellgate.Baker.Sounds;

/// <summary>Plays one note, held for so many seconds. It may ring on for longer.</summary>
internal delegate Sound Instrument(double hz, double seconds);

/// <summary>The instruments of the music and the chimes.</summary>
internal static class Instruments
{
    /// <summary>The pitch of a note such as "A4", "G#3" or "Bb2".</summary>
    public static double Pitch(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>A steel bar over a resonator. Its strong overtones are in tune, so that its pitch is never in doubt.</summary>
    public static Sound Celesta(double hz, double seconds)
    {
        var ring = 0.7 + seconds * 1.2;
        var bar = Modes((hz, 1, ring), (hz * 2, 0.3, ring * 0.6), (hz * 4, 0.2, ring * 0.3), (hz * 6.27, 0.1, 0.1));
        return bar.Fade(0.0015, 0.1) + Foley.Burst(2500, 0.01) * 0.08;
    }

    /// <summary>A felted piano: two stiff strings, a hair out of tune, of which one dies quickly and one sings on.</summary>
    public static Sound Piano(double hz, double seconds)
    {
        var sustain = 7 * Math.Pow(220 / hz, 0.4);
        var modes = new List<(double, double, double)>();
        for (var n = 1; n <= 14 && n * hz < 5000; n++)
        {
            var partial = n * hz * Math.Sqrt(1 + 0.0003 * n * n);
            var gain = Math.Sin(n * Math.PI / 8.3) / Math.Pow(n, 1.4) / (1 + Math.Pow(partial / 1900, 2));
            var ring = sustain / (1 + 0.22 * (n - 1));
            modes.Add((partial, gain, ring * 0.3));
            modes.Add((partial * 1.0009, gain * 0.7, ring));
        }

        return Modes([.. modes]).Lasting(seconds + 0.5).Fade(0.004, 0.5) + Foley.Burst(350, 0.05) * 0.05;
    }

    /// <summary>A muted string section that swells into each note.</summary>
    public static Sound Strings(double hz, double seconds)
    {
        var length = seconds + 1.2;
        Sound Player(double tuning) => Buzz(length, Wobble(hz * tuning, 0.002, Chance.Between(4, 5.6)));
        var section = Player(1) + Player(Chance.Near(1.004, 0.001)) * 0.6 + Player(Chance.Near(0.996, 0.001)) * 0.6;
        return section.LowPass(600 + hz * 1.5).HighPass(100).Fade(Math.Min(1.6, seconds / 2), 1.6) * 0.4;
    }

    /// <summary>One bowed cello, whose vibrato grows as the note is held.</summary>
    public static Sound Cello(double hz, double seconds)
    {
        var length = seconds + 0.25;
        var bowed = Buzz(length, t => hz * (1 + 0.005 * Math.Min(1, t) * Math.Sin(Math.Tau * 5.1 * t))) + Noise(length) * 0.08;
        var body = bowed.BandPass(260, 1.4) + bowed.BandPass(560, 2.5) * 0.7 + bowed.BandPass(1350, 2.5) * 0.45;
        return body.LowPass(2600).Times(t => 0.75 + 0.25 * Math.Sin(Math.PI * t / length)).Fade(0.2, 0.4).Normalised();
    }

    /// <summary>A plucked bass string.</summary>
    public static Sound Pluck(double hz, double seconds) =>
        Modes([.. Enumerable.Range(1, 12).Select(n => (n * hz, Math.Sin(n * 0.6) / n, (0.6 + seconds) / Math.Sqrt(n)))]).Fade(0.003, 0.1);

    /// <summary>A sheet of steel played with a bow: breathy, and not quite a note.</summary>
    public static Sound BowedSteel(double hz, double seconds) =>
        (Hiss(seconds, hz, 90) + Hiss(seconds, hz * 2.01, 90) * 0.5 + Hiss(seconds, hz * 2.76, 70) * 0.25).Fade(seconds / 2, seconds / 2);

    /// <summary>A kettledrum.</summary>
    public static Sound Drum(double hz, double seconds)
    {
        var ring = 0.8 + seconds / 2;
        var skin = Modes((hz, 1, ring), (hz * 1.5, 0.8, ring), (hz * 1.98, 0.6, ring * 0.8), (hz * 2.44, 0.5, ring / 2));
        return (skin + Foley.Burst(420, 0.15) * 0.7).Driven(1.5);
    }
}
