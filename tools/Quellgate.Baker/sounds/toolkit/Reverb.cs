namespace Quellgate.Baker.Sounds;

/// <summary>The spaces that sounds are heard in: eight delay lines that feed each other and lose their highs as they go.</summary>
internal static class Reverb
{
    private const double Brightness = 0.55;
    private static readonly int[] Delays = [601, 773, 937, 1153, 1327, 1559, 1801, 2053];
    private static readonly int[] Diffusers = [113, 241, 379];

    /// <summary>A small concrete cell.</summary>
    public static Sound InRoom(this Sound sound, double wet = 0.22) => sound + sound.Echoes(0.45, size: 0.7) * wet;

    /// <summary>A shaft or a machine hall.</summary>
    public static Sound InHall(this Sound sound, double wet = 0.3) => sound + sound.Echoes(1.5, size: 1.5) * wet;

    /// <summary>The reverberation alone, which falls by 60 decibels in the given time.</summary>
    public static Sound Echoes(this Sound sound, double seconds, double size)
    {
        var input = Diffusers.Aggregate(sound.Lasting(sound.Seconds + seconds * 0.8).HighPass(140), Diffuse);
        var lines = Delays.Select(delay => new double[(int)(delay * size) | 1]).ToArray();
        var kept = lines.Select(line => Math.Pow(0.001, line.Length / (seconds * Sound.Rate))).ToArray();
        var heads = new int[lines.Length];
        var damped = new double[lines.Length];
        return Sound.Of(input.Length, i =>
        {
            double sum = 0, heard = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                damped[n] += Brightness * (lines[n][heads[n]] * kept[n] - damped[n]);
                sum += damped[n];
                heard += n % 2 == 0 ? damped[n] : -damped[n];
            }

            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = input[i] + 1e-20 + damped[(n + 1) % lines.Length] - 2 * sum / lines.Length;
                if (++heads[n] == lines[n].Length) heads[n] = 0;
            }

            return heard * 0.4;
        }).Fade(0.001, seconds / 4);
    }

    /// <summary>Smears a click in time without changing its colour, so that its echoes do not flutter.</summary>
    private static Sound Diffuse(Sound sound, int delay)
    {
        var line = new double[delay];
        return Sound.Of(sound.Length, i =>
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = sound[i] + 0.6 * delayed;
            return delayed - 0.6 * fed;
        });
    }
}
