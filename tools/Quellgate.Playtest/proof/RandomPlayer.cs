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

    // Esc, a question and a pause are no move of the player, so no outcome may come of them: neither in the frame in which they
    // take effect, nor in the two frames after game time runs again, unless the player has let go of something meanwhile or moves
    // a finger once it runs. A finger only moved meanwhile is where it stood.
    private long interruptedFrame = -1, restartedFrame = -1, stoppedFrame, liftFrame = -1, moveFrame = -1;
    private int outcomesSeen;
    private bool stopped, pauseIsMove;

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
            case < 900:
                for (var i = 0; i < 5; i++) Input.KeyUp(AnyKey());
                NoteLift();
                break;
            case < 920: Interrupt(Input.Back); break;
            case < 930: Interrupt(() => game.Pause(chance.Next(3) == 0 ? 200 : 1, Meanwhile())); break;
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
        framesWithoutInput = framesStopped = outcomesSeen = 0;
        (interruptedFrame, restartedFrame, liftFrame, moveFrame, stopped) = (-1, -1, -1, -1, false);
        game.FrameEnded += Check;
        Input.AskPointer = source => fingers.TryGetValue(source, out var place) ? place : null;
    }

    /// <summary>While the game is paused: nothing, everything let go, or the fingers gone far with no move reported.</summary>
    private Action? Meanwhile() => chance.Next(3) switch
    {
        0 => LetGoOfEverything,
        1 => SlipEverything,
        _ => null,
    };

    /// <summary>The fingers go far over a window that hears nothing of it, as a minimised one does.</summary>
    private void SlipEverything()
    {
        foreach (var finger in fingers.Keys.ToList()) fingers[finger] += Maths.Polar(chance.Next(8) * 45f, chance.Next(30, 400));
    }

    /// <summary>Presses Esc or pauses the game, mostly with fingers held, so that a hold of the room is under way.</summary>
    private void Interrupt(Action interrupt)
    {
        if (fingers.Count == 0 && chance.Next(2) == 0) PutFingerDown();
        game.Frames(chance.Next(1, 4));

        // The room that counts a hold in silence takes a pause in the middle of it as letting go.
        pauseIsMove = game.Gm.systemBlock;
        interruptedFrame = frames + 1;
        interrupt();
    }

    private void LetGoOfEverything()
    {
        foreach (var finger in fingers.Keys) Input.FingerUp(finger);
        foreach (var key in Enum.GetValues<Key>()) Input.KeyUp(key);
        fingers.Clear();
        NoteLift();
    }

    /// <summary>Something is let go, which the game takes in the next frame.</summary>
    private void NoteLift() => liftFrame = frames + 1;

    private void CountOutcomes()
    {
        foreach (var outcome in game?.Outcomes ?? []) Outcomes[outcome] = Outcomes.GetValueOrDefault(outcome) + 1;
    }

    private void Check()
    {
        frames++;
        CheckInterruptions();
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

    private void CheckInterruptions()
    {
        var decided = game.Outcomes.Count > outcomesSeen;
        outcomesSeen = game.Outcomes.Count;
        // What was let go while time stood still reaches the room as it runs again, perhaps in the frame of the next Esc.
        var caughtUp = frames - restartedFrame <= 2 && (liftFrame >= stoppedFrame || moveFrame > restartedFrame);
        if (decided && frames == interruptedFrame && !pauseIsMove && !caughtUp && liftFrame < interruptedFrame - 3)
            throw new InvalidOperationException("An outcome came of Esc or a pause.");
        if (decided && frames - restartedFrame <= 2 && !caughtUp)
            throw new InvalidOperationException("An outcome came as game time ran again, with nothing let go meanwhile.");

        var nowStopped = game.World.Time.Scale == 0;
        if (stopped && !nowStopped) restartedFrame = frames;
        if (!stopped && nowStopped) stoppedFrame = frames;
        stopped = nowStopped;
    }

    /// <summary>Without waiting for anything but the windows, so that these fall in the middle of whatever the room is doing.</summary>
    private void TapInTurn(string[] buttons)
    {
        while (fingers.Count > 0 && chance.Next(8) > 0) LiftFinger();
        foreach (var button in buttons.Where(game.Shows))
        {
            var finger = game.Press(button);
            NoteLift();
            finger.Lift();
            game.Frames(chance.Next(5, 10));
        }
    }

    private void TapSomething()
    {
        var finger = nextFinger++;
        Input.FingerDown(finger, AnyTarget());
        game.Frames(chance.Next(3));
        Input.FingerUp(finger);
        NoteLift();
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
            moveFrame = frames + 1;
            game.Frames(1);
        }
    }

    /// <summary>One finger, or now and then all of them in one frame.</summary>
    private void LiftFinger()
    {
        if (fingers.Count == 0) return;
        var all = chance.Next(4) == 0;
        foreach (var finger in all ? fingers.Keys.ToList() : [fingers.Keys.ElementAt(chance.Next(fingers.Count))])
        {
            fingers.Remove(finger);
            Input.FingerUp(finger);
        }

        NoteLift();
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
