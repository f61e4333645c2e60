namespace Quellgate.Playtest;

/// <summary>Plays at random with everything a player has, and throws as soon as the game does something that it never may.</summary>
public sealed class RandomPlayer(int room, int seed)
{
    /// <summary>The longest sequence is the ending.</summary>
    private const int LongestWithoutInputFrames = 45 * Screen.FramesPerSecond;

    /// <summary>Game time may stand still without a window for no longer than a window's closing.</summary>
    private const int LongestStoppedFrames = 30;

    private const int MostFingers = 4;

    private readonly Random chance = new(seed);
    private readonly Dictionary<long, Vector2> fingers = [];
    private Play game = null!;
    private long frames, nextFinger = 1_000_000;
    private int framesWithoutInput, framesStopped;

    /// <summary>How often each outcome came about, to show that the play got somewhere.</summary>
    private Dictionary<Outcome, int> Outcomes { get; } = [];

    private Input Input => game.World.Input;

    public static void Report(long frames, int seed, int[] rooms)
    {
        foreach (var room in rooms)
        {
            var player = new RandomPlayer(room, seed);
            player.Run(frames / rooms.Length);
            var outcomes = string.Join(", ", player.Outcomes.Select(pair => $"{pair.Value} {pair.Key}"));
            Console.WriteLine($"room {room,2}: {player.frames} frames, {outcomes}");
        }
    }

    public void Run(long frameCount)
    {
        try
        {
            StartOver();
            while (frames < frameCount) Act();
            CountOutcomes();
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Room {room}, seed {seed}, frame {frames}: {error.Message}", error);
        }
    }

    private void Act()
    {
        switch (chance.Next(1000))
        {
            case < 330: TapSomething(); break;
            case < 420: PutFingerDown(); break;
            case < 640: MoveFingers(); break;
            case < 800: LiftFinger(); break;
            case < 850: Input.KeyDown(AnyKey()); break;
            case < 900: for (var i = 0; i < 5; i++) Input.KeyUp(AnyKey()); break;
            case < 920: Input.Back(); break;
            case < 930: game.Pause(chance.Next(3) == 0 ? 200 : 1); break;
            case < 940: Input.Wheel(AnyPoint(), chance.Next(-3, 4)); break;
            case < 950: game.Device.AccelerationX = chance.NextSingle() * 2.2f - 0.9f; break;
            case < 955:
                (game.Device.NetworkReachable, game.Device.Platform.WatchesVideos) = (chance.Next(4) > 0, chance.Next(4) > 0);
                break;
            case < 958: game.Device.Mic.Loudness = chance.Next(3) == 0 ? 0.1f : 0; break;
            case < 976: TapInTurn(chance.Next(2) == 0 ? ["reset", "yes"] : ["hint", "skip-key", "skip-free", "skip-video"]); break;
            case < 990: TapInTurn(["close", "no", "retry", "play"]); break;
            case < 996: game.Wait(chance.Next(2, 12)); break;
            case < 998: Attach(game.Relaunch(chance.Next(200))); break;
            default: StartOver(); break;
        }

        game.Frames(chance.Next(6));
        if (game.Gm.StageNumber != room && game.Idle && chance.Next(20) == 0) StartOver();
    }

    private void StartOver()
    {
        CountOutcomes();
        var device = new TestDevice { AllowsMicrophone = chance.Next(2) == 0 };
        game = null!;
        Attach(Play.MainScreen(room, chance.Next(60), memos: chance.Next(28, 31), waiting: chance.Next(4) == 0, chance.Next(), device));
        game.Tap("play");
    }

    private void Attach(Play launched)
    {
        CountOutcomes();
        game = launched;
        fingers.Clear();
        framesWithoutInput = framesStopped = 0;
        game.FrameEnded += Check;
    }

    private void CountOutcomes()
    {
        foreach (var outcome in game?.Outcomes ?? []) Outcomes[outcome] = Outcomes.GetValueOrDefault(outcome) + 1;
    }

    private void Check()
    {
        frames++;
        var windowOpen = game.UI.layer1.Count > 0;
        framesWithoutInput = game.Idle && (windowOpen || game.Gm.gameRaycaster.Enabled) ? 0 : framesWithoutInput + 1;
        framesStopped = game.World.Time.Scale == 1 || windowOpen ? 0 : framesStopped + 1;
        if (framesWithoutInput > LongestWithoutInputFrames) throw new InvalidOperationException("Input never came back.");
        if (framesStopped > LongestStoppedFrames) throw new InvalidOperationException("Game time stands still with no window open.");
        if (game.Data.Key < 0) throw new InvalidOperationException("The key count is negative.");
        if (!game.Idle) return;
        if (game.UI.layer1.Concat(game.UI.layer2).Concat(game.UI.layer3).FirstOrDefault(window => !window.Active) is { } hidden)
            throw new InvalidOperationException($"A layer holds the hidden window {hidden}.");
        if (game.Gm.gameOver != game.UI.gameoverRect.Active)
            throw new InvalidOperationException("The game-over window is out of step with the game.");
    }

    /// <summary>Without waiting for anything but the windows, so that these fall in the middle of whatever the room is doing.</summary>
    private void TapInTurn(string[] buttons)
    {
        while (fingers.Count > 0 && chance.Next(8) > 0) LiftFinger();
        foreach (var button in buttons.Where(game.Shows))
        {
            game.Tap(button);
            game.Frames(chance.Next(5, 10));
        }
    }

    private void TapSomething()
    {
        var finger = nextFinger++;
        Input.FingerDown(finger, AnyTarget());
        game.Frames(chance.Next(3));
        Input.FingerUp(finger);
    }

    private void PutFingerDown()
    {
        if (fingers.Count == MostFingers) return;
        var finger = nextFinger++;
        Input.FingerDown(finger, fingers[finger] = AnyTarget());
    }

    private void MoveFingers()
    {
        var (heading, turn, speed) = (chance.Next(8) * 45f, chance.Next(-2, 3) * 6, chance.Next(1, 45));
        for (var steps = chance.Next(1, 14); steps > 0 && fingers.Count > 0; steps--, heading += turn)
        {
            foreach (var finger in fingers.Keys.ToList()) Input.FingerMove(finger, fingers[finger] += Maths.Polar(heading, speed));
            game.Frames(1);
        }
    }

    private void LiftFinger()
    {
        if (fingers.Count == 0) return;
        var finger = fingers.Keys.ElementAt(chance.Next(fingers.Count));
        fingers.Remove(finger);
        Input.FingerUp(finger);
    }

    /// <summary>
    /// Mostly something that can be pressed, and mostly the room's. Sharing is left out:
    /// drawing a screenshot takes as long as a minute of play.
    /// </summary>
    private Vector2 AnyTarget()
    {
        var inRoom = game.Gm.InRoom && game.UI.layer1.Count == 0 && chance.Next(12) > 0;
        var root = inRoom
            ? game.Gm.currentDoor!.Node
            : game.UI.layer1.Concat(game.UI.layer2).Concat(game.UI.layer3).LastOrDefault() ?? game.World.Root;
        var targets = root.Shown().Where(node => node.TryGet<PointerEvents>() != null && node.Name != "share").ToList();
        return targets.Count == 0 || chance.Next(15) == 0
            ? AnyPoint()
            : targets[chance.Next(targets.Count)].WorldCentre + new Vector2(chance.Next(-20, 21), chance.Next(-20, 21));
    }

    private Vector2 AnyPoint() => new(chance.Next(Screen.Width), chance.Next(Screen.Height));

    private Key AnyKey() => (Key)chance.Next(Enum.GetValues<Key>().Length);
}
