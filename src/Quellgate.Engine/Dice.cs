namespace Quellgate.Engine;

/// <summary>The game's only source of chance: the same seed gives the same game.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public Vector2 InsideCircle(float radius) => Maths.Polar(Range(0f, 360f), radius * MathF.Sqrt(random.NextSingle()));
}
