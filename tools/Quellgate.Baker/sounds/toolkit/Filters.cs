/*
 * Shapes sounds with one filter that yields their low, middle and high parts together. The public
 * methods only weight those parts, and turn a fixed pitch into a constant curve, before Run does
 * the work. Run carries two numbers from sample to sample, so samples must be computed once each,
 * in order.
 */
namespace Quellgate.Baker.Sounds;

/// <summary>Two-pole filters, fixed or swept. Pitches are in hertz; a higher <c>q</c> rings more.</summary>
internal static class Filters
{
    private const double Flat = 0.707;
    private const int RetuneEvery = 16;

    public static Sound LowPass(this Sound sound, double hz) => sound.LowPass(_ => hz);

    public static Sound LowPass(this Sound sound, Curve hz) => Run(sound, hz, Flat, low: 1);

    public static Sound HighPass(this Sound sound, double hz) => Run(sound, _ => hz, Flat, high: 1);

    public static Sound BandPass(this Sound sound, double hz, double q) => sound.BandPass(_ => hz, q);

    /// <summary>
    /// Unweighted, the middle part peaks at q, so 1 / q brings the centre pitch back to a gain of
    /// 1.
    /// </summary>
    public static Sound BandPass(this Sound sound, Curve hz, double q) => Run(sound, hz, q, band: 1 / q);

    private static Sound Run(Sound sound, Curve hz, double q, double low = 0, double band = 0, double high = 0)
    {
        double first = 0, second = 0, step = 0, scale = 0;
        return Sound.Of(sound.Length, i =>
        {
            if (i % RetuneEvery == 0)
            {
                // The tangent runs off to infinity at half the sample rate, so the pitch stops at
                // 0.45 of it.
                step = Math.Tan(Math.PI * Math.Clamp(hz((double)i / Sound.Rate) / Sound.Rate, 0.0002, 0.45));
                scale = 1 / (1 + step / q + step * step);
            }

            // The tiny offset keeps silence from decaying into denormal numbers, which are slow.
            var highs = (sound[i] + 1e-20 - (1 / q + step) * first - second) * scale;
            var middles = step * highs + first;
            var lows = step * middles + second;
            first = step * highs + middles;
            second = step * middles + lows;
            return low * lows + band * middles + high * highs;
        });
    }
}
