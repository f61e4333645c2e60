namespace Quellgate.Desktop;

/// <summary>Slow work, done in order away from the frame loop. Disposing waits for it, though not for ever.</summary>
internal sealed class Errands(Action<string> log) : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    private Task last = Task.CompletedTask;

    public void Add(Action errand) => last = last.ContinueWith(_ =>
    {
        try
        {
            errand();
        }
        catch (Exception error)
        {
            // Nobody awaits an errand, and no service is worth the game.
            log(error.ToString());
        }
    }, CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Ends when every errand added so far has.</summary>
    public Task Done => last;

    public void Dispose() => last.Wait(LongestWait);
}
