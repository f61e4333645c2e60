namespace Quellgate.Engine;

/// <summary>
/// A pause in a routine. A routine may also yield <c>null</c> (the next frame), another routine (a nested step, which costs no frame of its
/// own) or a <see cref="Coroutine"/> (goes on in the frame after that has ended).
/// </summary>
public sealed class Wait
{
    private Wait(float length, bool real) => (Length, Real) = (length, real);

    /// <summary>Goes on once this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0, real: true);

    internal float Length { get; }
    internal bool Real { get; }

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, real: false);

    public static Wait RealSeconds(float seconds) => new(seconds, real: true);

    /// <summary>Tests at once and then every frame, so it costs no frame if the condition already holds.</summary>
    public static Routine Until(Func<bool> condition)
    {
        while (!condition()) yield return null;
    }
}
