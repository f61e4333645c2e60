namespace Quellgate.Baker.Sounds;

/// <summary>A value that changes with the time in seconds.</summary>
internal delegate double Curve(double time);

/// <summary>One channel of sound, which never changes once made. Adding mixes two sounds; multiplying sets the volume.</summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = 44100;

    private readonly float[] samples = samples;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => Math.Max(samples.Max(), -samples.Min());

    /// <summary>A sample; silence before the start and after the end.</summary>
    public double this[int index] => (uint)index < (uint)samples.Length ? samples[index] : 0;

    public static Sound operator +(Sound a, Sound b) => Mix([(a, 0, 1), (b, 0, 1)]);

    public static Sound operator *(Sound sound, double gain) => Mix([(sound, 0, gain)]);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks the function for each sample in order, so it may keep state between calls.</summary>
    public static Sound Of(int length, Func<int, double> sample)
    {
        var made = new float[length];
        for (var i = 0; i < length; i++) made[i] = (float)sample(i);
        return new Sound(made);
    }

    public static Sound Mix(IReadOnlyList<(Sound Sound, double Time, double Gain)> parts)
    {
        var mix = new float[parts.Max(part => Count(part.Time) + part.Sound.Length)];
        foreach (var (sound, time, gain) in parts)
        {
            var target = mix.AsSpan(Count(time), sound.Length);
            for (var i = 0; i < target.Length; i++) target[i] += sound.samples[i] * (float)gain;
        }

        return new Sound(mix);
    }

    /// <summary>The same sound, starting later.</summary>
    public Sound At(double seconds) => Mix([(this, seconds, 1)]);

    /// <summary>Cut or padded to an exact length.</summary>
    public Sound Lasting(double seconds) => Of(Count(seconds), i => this[i]);

    public Sound Times(Curve gain) => Of(Length, i => samples[i] * gain((double)i / Rate));

    public Sound Normalised() => this * (1 / Peak);

    public Sound Fade(double rise, double fall) => Times(t => Ease(t / rise) * Ease((Seconds - t) / fall));

    /// <summary>Struck, then dying away by 50 decibels over its length.</summary>
    public Sound Dying(double attack = 0.001) => Times(t => Math.Exp(-5.8 * t / Seconds)).Fade(attack, Seconds / 10);

    /// <summary>Overdriven: denser and rougher, with overtones that carry a low sound on small speakers.</summary>
    public Sound Driven(double amount)
    {
        var gain = amount / Peak;

        // Squashing a lopsided wave shifts its centre, which the filter takes out again.
        return Of(Length, i => Math.Tanh(samples[i] * gain)).HighPass(30);
    }

    /// <summary>A loop of struck sounds: whatever rings on past the end is heard under the beginning.</summary>
    public Sound Wrapped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < Length; i++) loop[i % loop.Length] += samples[i];
        return new Sound(loop);
    }

    /// <summary>A loop of a steady sound: what runs past the end is cross-faded into the beginning.</summary>
    public Sound Looped(double seconds)
    {
        var length = Count(seconds);
        var overlap = Length - length;
        double shared = 0, total = 0;
        for (var i = 0; i < overlap; i++)
        {
            shared += 2 * this[i] * this[length + i];
            total += this[i] * this[i] + this[length + i] * this[length + i];
        }

        // Two stretches of a hum add up louder than two of noise; how alike they are tells how to keep the level steady.
        var likeness = Math.Max(0, shared / total);
        return Of(length, i =>
        {
            if (i >= overlap) return this[i];
            var head = Ease((double)i / overlap);
            var tail = 1 - head;
            return (head * this[i] + tail * this[length + i]) / Math.Sqrt(head * head + tail * tail + 2 * likeness * head * tail);
        });
    }

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
