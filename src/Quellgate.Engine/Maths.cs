namespace Quellgate.Engine;

/// <summary>Interpolation that is exact at its ends, because the game compares with <c>==</c>. Progress is clamped to 0..1.</summary>
public static class Maths
{
    public const float Degrees = 57.29578f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : t <= 0 ? from : from + (to - from) * t;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => new(Lerp(from.X, to.X, t), Lerp(from.Y, to.Y, t));

    public static Color Lerp(Color from, Color to, float t) =>
        new(Lerp(from.R, to.R, t), Lerp(from.G, to.G, t), Lerp(from.B, to.B, t), Lerp(from.A, to.A, t));

    /// <summary>Blends two rotations about one axis the short way round, as normalised quaternions do.</summary>
    public static float LerpRotation(float from, float to, float t)
    {
        if (t >= 1) return to;
        var (sin, cos) = MathF.SinCos(Signed(to - from) / 2 / Degrees);
        return from + 2 * Degrees * MathF.Atan2(Lerp(0, sin, t), Lerp(1, cos, t));
    }

    /// <summary>Rises from 0 to 1 and falls back to 0 with a period of 2.</summary>
    public static float PingPong(float t) => 1 - MathF.Abs(t - MathF.Floor(t / 2) * 2 - 1);

    /// <summary>The direction of a vector in degrees, -180 to 180, counter-clockwise from the right.</summary>
    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Degrees;

    /// <summary>The vector of a length at an angle counter-clockwise from the right.</summary>
    public static Vector2 Polar(float degrees, float length) =>
        new Vector2(MathF.Cos(degrees / Degrees), MathF.Sin(degrees / Degrees)) * length;

    /// <summary>The same point on the other side of the vertical axis.</summary>
    public static Vector2 Mirrored(Vector2 point) => point with { X = -point.X };

    /// <summary>The same angle within 0 (inclusive) to 360.</summary>
    public static float Normalised(float degrees)
    {
        degrees %= 360;
        if (degrees < 0) degrees += 360;
        return degrees == 360 ? 0 : degrees;
    }

    /// <summary>The same angle within -180 to 180.</summary>
    public static float Signed(float degrees) => Normalised(degrees) is var angle && angle > 180 ? angle - 360 : angle;
}
