namespace Quellgate.Baker.Sounds;

/// <summary>Random numbers for the clip being baked on this thread. They follow from its name, so every bake sounds the same.</summary>
internal static class Chance
{
    [ThreadStatic]
    private static ulong state;

    public static void Seed(string name) => state = name.Aggregate(1UL, (seed, letter) => (seed + letter) * 0x9E3779B97F4A7C15);

    public static double Between(double low, double high)
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return low + (high - low) * (state >> 11) / (1UL << 53);
    }

    /// <summary>The value, give or take a share of itself.</summary>
    public static double Near(double value, double share = 0.1) => value * Between(1 - share, 1 + share);
}
