/*
 * Drives routines, each kept as a stack so that a yielded routine runs inside the one that yielded
 * it. Scheduler.Start steps a Coroutine at once, and Resume steps it again whenever IsDue finds
 * that its wait is over. Step runs until something has to be waited for, which IsDue then tests
 * against the Clock. Stopping only sets Ended; Resume drops ended coroutines after its pass.
 */
namespace Quellgate.Engine;

/// <summary>The handle of a started routine.</summary>
public sealed class Coroutine
{
    private const double Tolerance = 1e-6;

    private readonly Stack<Routine> steps = new();
    private object? awaited;
    private double due;
    private long lastFrame;

    internal Coroutine(Script owner, Routine routine)
    {
        Owner = owner;
        steps.Push(routine);
    }

    public bool Ended { get; private set; }

    internal Script Owner { get; }

    public void Stop() => Ended = true;

    internal bool IsDue(Clock time, bool endOfFrame)
    {
        if (Ended || endOfFrame != (awaited == Wait.EndOfFrame)) return false;
        // An end-of-frame wait can be met in the frame that set it. Other waits need a later
        // frame, so a coroutine started during Resume's pass is not stepped twice in one frame.
        return endOfFrame || lastFrame < time.FrameCount && awaited switch
        {
            Wait { Real: true } => time.RealSeconds >= due,
            Wait => time.Scale > 0 && time.GameSeconds >= due,
            Coroutine other => other.Ended && other.lastFrame < time.FrameCount,
            _ => true,
        };
    }

    internal void Step(Clock time)
    {
        lastFrame = time.FrameCount;
        while (!Ended)
        {
            if (!steps.Peek().MoveNext())
            {
                steps.Pop();
                // Or-ing keeps a Stop that the routine called on its own coroutine while it ran.
                Ended |= steps.Count == 0;
                continue;
            }

            switch (awaited = steps.Peek().Current)
            {
                case Routine nested:
                    steps.Push(nested);
                    continue;
                case Wait wait:
                    // A game wait of 2 seconds, yielded at 5, is due at 6.999999, so rounding in
                    // the summed frame times cannot cost it an extra frame.
                    due = (wait.Real ? time.RealSeconds : time.GameSeconds) + wait.Length - Tolerance;
                    return;
                case null or Coroutine:
                    return;
                default:
                    throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}.");
            }
        }
    }
}

/// <summary>Steps the running routines in the order in which they were started.</summary>
internal sealed class Scheduler(Clock time)
{
    private readonly List<Coroutine> running = [];

    public void Start(Coroutine coroutine)
    {
        running.Add(coroutine);
        coroutine.Step(time);
    }

    public void StopAll(Script owner)
    {
        foreach (var coroutine in running)
            if (coroutine.Owner == owner) coroutine.Stop();
    }

    public void Resume(bool endOfFrame)
    {
        // A step may start further coroutines and so lengthen the list, which would make a foreach
        // throw.
        for (var i = 0; i < running.Count; i++)
            if (running[i].IsDue(time, endOfFrame)) running[i].Step(time);
        running.RemoveAll(static coroutine => coroutine.Ended);
    }
}
