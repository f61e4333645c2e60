namespace Quellgate.Baker.Sounds;

/// <summary>Raw material: curves, tones, noise and resonances. Times are in seconds, pitches in hertz, and peaks near 1.</summary>
internal static class Synth
{
    /// <summary>Straight lines through the points, level before the first and after the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => t =>
    {
        if (t <= points[0].Time) return points[0].Value;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (t < to.Time) return double.Lerp(from.Value, to.Value, (t - from.Time) / (to.Time - from.Time));
        }

        return points[^1].Value;
    };

    /// <summary>From one pitch to another at a pace that sounds even.</summary>
    public static Curve Glide(double from, double to, double seconds) => t => from * Math.Pow(to / from, Math.Min(1, t / seconds));

    /// <summary>Swings about the centre by a share of it.</summary>
    public static Curve Wobble(double centre, double share, double hz) => t => centre * (1 + share * Math.Sin(Math.Tau * hz * t));

    /// <summary>Wanders between two values, choosing a new one so many times a second.</summary>
    public static Curve Wander(double low, double high, double hz)
    {
        var stops = Enumerable.Range(0, 512).Select(_ => Chance.Between(low, high)).ToArray();
        return t => double.Lerp(stops[(int)(t * hz) % stops.Length], stops[(int)(t * hz + 1) % stops.Length], t * hz % 1);
    }

    public static Sound Sine(double seconds, double hz) => Sine(seconds, _ => hz);

    public static Sound Sine(double seconds, Curve hz) => Oscillate(seconds, hz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Sound Buzz(double seconds, double hz) => Buzz(seconds, _ => hz);

    /// <summary>A sawtooth, with its edge rounded over two samples so that it does not alias.</summary>
    public static Sound Buzz(double seconds, Curve hz) => Oscillate(seconds, hz, (phase, step) =>
    {
        var (after, before) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    });

    public static Sound Noise(double seconds) => Sound.Of(Sound.Count(seconds), _ => Chance.Between(-1, 1));

    public static Sound Hiss(double seconds, double hz, double q = 1) => Hiss(seconds, _ => hz, q);

    /// <summary>A band of noise.</summary>
    public static Sound Hiss(double seconds, Curve hz, double q = 1) =>
        Noise(seconds).BandPass(hz, q).LowPass(t => hz(t) * 3).Normalised();

    /// <summary>Noise below a pitch.</summary>
    public static Sound Rumble(double seconds, double hz) => Noise(seconds).LowPass(hz).HighPass(50).Normalised();

    /// <summary>Resonances struck together; each falls by 60 decibels in its own time.</summary>
    public static Sound Modes(params (double Hz, double Gain, double Ring)[] modes)
    {
        var samples = new float[Sound.Count(modes.Max(mode => mode.Ring) * 1.1)];
        foreach (var (hz, gain, ring) in modes.Where(mode => mode.Hz < 16000))
        {
            var (turn, kept) = (Math.Tau * hz / Sound.Rate, Math.Pow(0.001, 1 / (ring * Sound.Rate)));
            var (pull, end) = (2 * kept * Math.Cos(turn), Math.Min(samples.Length, Sound.Count(ring * 1.5)));
            double now = 0, next = gain * Math.Sin(turn);
            for (var i = 0; i < end; i++)
            {
                samples[i] += (float)now;
                (now, next) = (next, pull * next - kept * kept * now);
            }
        }

        return new Sound(samples).Fade(0.0001, 0.005).Normalised();
    }

    /// <summary>A fresh sound again and again for a while, so many times a second; <paramref name="jitter"/> of 1 is haphazard.</summary>
    public static Sound Repeat(double seconds, Curve perSecond, Func<Sound> make, double jitter = 0)
    {
        var parts = new List<(Sound, double, double)>();
        for (double t = 0; t < seconds - 1e-6; t += Chance.Near(1 / perSecond(t), jitter))
            parts.Add((make(), t, Chance.Between(0.85 - 0.7 * jitter, 1)));
        return Sound.Mix(parts);
    }

    private static Sound Oscillate(double seconds, Curve hz, Func<double, double, double> wave)
    {
        double phase = 0, step = 0;
        return Sound.Of(Sound.Count(seconds), i =>
        {
            if (i % 16 == 0) step = hz((double)i / Sound.Rate) / Sound.Rate;
            var sample = wave(phase, step);
            phase += step;
            if (phase >= 1) phase -= 1;
            return sample;
        });
    }
}
