namespace Quellgate.Engine;

/// <summary>Game time, which a window can stop, and real time, which nothing does.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall the game takes one short step, so that nobody dies of a slow frame.</summary>
    private const float LongestFrame = 0.1f;

    private float unstepped;
    private bool inFixedStep;

    /// <summary>1 while the game runs, 0 while it stands still. A change counts at once, for the rest of the frame too.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>This frame in game time; within a fixed step, the step.</summary>
    public float DeltaTime => inFixedStep ? FixedStep : CappedDeltaTime * Scale;

    public float RealDeltaTime { get; private set; }
    public double GameSeconds { get; private set; }
    public double RealSeconds { get; private set; }
    public long FrameCount { get; private set; }

    internal float CappedDeltaTime => Math.Min(RealDeltaTime, LongestFrame);

    /// <summary>
    /// Calls <paramref name="step"/> every frame, the first time at once, with a progress that grows by game frame time × rate.
    /// It ends in the frame in which the progress is exactly 1, so whatever follows it begins in that same frame.
    /// </summary>
    public Routine Tween(float rate, Action<float> step) => Progress(rate, step, real: false);

    /// <summary>A <see cref="Tween"/> on real time.</summary>
    public Routine RealTween(float rate, Action<float> step) => Progress(rate, step, real: true);

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDeltaTime = realSeconds;
        RealSeconds += realSeconds;
        GameSeconds += DeltaTime;
        unstepped += DeltaTime;
    }

    internal bool NextFixedStep()
    {
        inFixedStep = Scale > 0 && unstepped >= FixedStep;
        if (inFixedStep) unstepped -= FixedStep;
        return inFixedStep;
    }

    private Routine Progress(float rate, Action<float> step, bool real)
    {
        for (float t = 0; ;)
        {
            t = Math.Min(1, t + (real ? RealDeltaTime : DeltaTime) * rate);
            step(t);
            if (t == 1) yield break;
            yield return null;
        }
    }
}
