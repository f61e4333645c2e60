namespace Quellgate.Baker.Sounds;

/// <summary>How loud a clip's loudest tenth of a second is, in decibels below full scale.</summary>
internal enum Level
{
    Loud = -14,
    Normal = -19,
    Quiet = -23,
    Music = -24,
    Background = -28,
}

/// <summary>Brings each clip to its level and keeps it from clipping.</summary>
internal static class Mastering
{
    private const double Window = 0.1;
    private const double Knee = 0.5;
    private const double Ceiling = 0.8;

    /// <summary>A click too short to reach its level stays quieter, rather than being flattened by the limiter.</summary>
    private const double HighestPeak = 1.1;

    /// <summary>Small speakers lose what lies below this pitch, so it counts for little towards a clip's level.</summary>
    private const double SpeakerFloor = 160;

    public static double GainFor(Sound[] channels, Level level)
    {
        var loudness = channels.Max(channel => LoudestStretch(channel.HighPass(SpeakerFloor)));
        return Math.Min(Math.Pow(10, (int)level / 20.0) / loudness, HighestPeak / channels.Max(channel => channel.Peak));
    }

    /// <summary>Leaves samples below the knee alone and bends the rest towards the ceiling.</summary>
    public static double Limit(double sample)
    {
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh(over / (Ceiling - Knee)), sample);
    }

    private static double LoudestStretch(Sound sound)
    {
        var width = Sound.Count(Window);
        double energy = 0, most = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            energy += sound[i] * sound[i] - sound[i - width] * sound[i - width];
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / width);
    }
}
