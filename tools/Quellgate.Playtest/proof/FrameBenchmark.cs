using System.Diagnostics;
using Quellgate.Desktop;

namespace Quellgate.Playtest;

/// <summary>
/// Plays the rooms in a real window, with sound, the banner and real saving, and times every frame: at rest, in the hint window,
/// dying, winning and on the way to the next door. Frames are not held to sixty a second, so decoding ahead has less time than in play.
/// The first lap is every room's first visit; what it does that the second does not (compiling code, making textures) shows as the
/// difference between the two.
/// </summary>
internal sealed class FrameBenchmark : IDisposable
{
    private const int RestFrames = 120;
    private const double FrameBudget = 16.7;

    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory("quellgate-").FullName);
    private readonly GameWindow window = new(waitsForMonitor: false);
    private readonly DesktopDevice desktop;
    private readonly Presenter presenter;
    private readonly Play game;
    private readonly List<double> steps = new(20_000), frames = new(20_000);
    private long began, allocatedBefore, garbage, compiledBefore;
    private bool waitingToDie;

    private FrameBenchmark(int firstRoom)
    {
        window.Show(fullScreen: false);
        window.Resize(Screen.Width, Screen.Height);
        var device = Play.MainScreen(firstRoom, keys: 99, memos: 30, waiting: true).Device;
        foreach (var (name, contents) in device.Files.Contents) folder.Write(folder.PathOf(name), contents);
        device.Storage = folder;
        game = new Play(device);
        desktop = new DesktopDevice(folder, new TestHardware(), new SystemNotifier());
        desktop.Services.Advertising.CreateBanner("").Load();
        presenter = new Presenter(window, game.World, desktop.Overlay);
        game.FrameBeginning += () => (began, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.FrameEnded += Present;
    }

    public static void Run(int first, int last)
    {
        GameWindow.FindDisplay();
        using var benchmark = new FrameBenchmark(first);
        benchmark.game.Wait(2);
        for (var lap = 1; lap <= 2; lap++) benchmark.Lap(lap, first, last);
    }

    public void Dispose()
    {
        presenter.Dispose();
        window.Dispose();
        desktop.Platform.Dispose();
        folder.Dispose();
        Directory.Delete(folder.Folder, recursive: true);
    }

    private void Lap(int lap, int first, int last)
    {
        Console.WriteLine(
            $"lap {lap}  frames | step p99  garbage at rest  compiled | frame median     p99   worst  over {FrameBudget} | memory");
        game.Gm.StageIndex = first - 1;
        StartCounting();
        game.Choose("play");
        var over = 0;
        for (var room = first; room <= last; room++)
        {
            var garbageAtRest = PlayRoom(room);
            steps.Sort();
            frames.Sort();
            var late = frames.Count(time => time > FrameBudget);
            over += late;
            Console.WriteLine(
                $"room {room,2} {frames.Count,5} | {steps[steps.Count * 99 / 100],5:F2} ms {garbageAtRest,8} B/frame"
                + $" {CompiledSince(compiledBefore),9} | {frames[frames.Count / 2],9:F1} ms {frames[frames.Count * 99 / 100],7:F1}"
                + $" {frames[^1],7:F1} {late,10} | {Environment.WorkingSet >> 20} MiB");
            StartCounting();
        }

        if (game.Gm.InRoom) game.Choose("home", "yes");
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"lap {lap}: {over} frames over {FrameBudget} ms in all; peak memory {process.PeakWorkingSet64 >> 20} MiB");
    }

    /// <returns>The bytes of garbage that a frame of the untouched room makes.</returns>
    private long PlayRoom(int room)
    {
        if (game.Gm.currentDoor!.specialDoor) game.Choose(game.Shows("pass-key") ? "pass-key" : "pass-free");
        game.Wait(1);
        garbage = 0;
        game.Frames(RestFrames);
        var garbageAtRest = garbage / RestFrames;
        if (!game.Gm.gameOver) game.Choose("hint", "hint-window/close");

        // With every memo in hand, the last room cannot be lost.
        var walkthrough = Walkthrough.Of(room);
        if (walkthrough.MemosToWin == 0)
        {
            if (!game.Gm.gameOver) walkthrough.Lose(game);
            waitingToDie = true;
            game.AwaitOutcome();
            waitingToDie = false;
            game.Retry();
        }

        walkthrough.Win(game);
        if (game.AwaitOutcome() != Outcome.Cleared) throw new InvalidOperationException($"Room {room} was not won.");
        if (game.UI.reviewGroup.Active) game.Choose("review-window/close");
        return garbageAtRest;
    }

    private void Present()
    {
        var step = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        garbage += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (waitingToDie && !game.Gm.gameOver) return;

        desktop.Overlay.World.Step(1f / Screen.FramesPerSecond);
        presenter.Paint();
        presenter.Sound(gamePaused: false, inForeground: true);
        steps.Add(step);
        frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    /// <summary>Methods that this thread had to compile, for want of code compiled ahead.</summary>
    private static long CompiledSince(long before) => System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before;

    private void StartCounting()
    {
        compiledBefore = CompiledSince(0);
        steps.Clear();
        frames.Clear();
        game.Heard.Clear();
    }
}
