using System.Text.Json.Nodes;

namespace Quellgate.Playtest;

public enum Outcome { Cleared, Died, Skipped }

/// <summary>The real game, run without a window on a stepped clock, and played as a player would: with fingers on the screen.</summary>
public sealed partial class Play : Driver
{
    private static readonly Dictionary<string, Outcome> OutcomeEvents =
        new() { ["Door_clear"] = Outcome.Cleared, ["Door_die"] = Outcome.Died, ["Door_pass"] = Outcome.Skipped };

    private readonly int seed;
    private int outcomesAwaited;

    /// <summary>Launches the game on a device. A new device gives a first launch, intro and all.</summary>
    public Play(TestDevice device, int seed = 1)
    {
        (Device, this.seed) = (device, seed);
        device.Platform.Restart();
        World = GameScene.Launch(device, seed);
        World.Input.AskPointer = PointerOf;
        World.Mixer.Started += Heard.Add;
        device.Platform.Logged += NoteOutcome;
        Frames(1);
    }

    public event Action? FrameBeginning, FrameEnded;

    public TestDevice Device { get; }
    public World World { get; }
    public GameManager Gm => GameManager.Instance;
    public UIManager UI => UIManager.Instance;
    public DataManager Data => DataManager.Instance;

    /// <summary>Every outcome that a room has reported since the launch.</summary>
    public List<Outcome> Outcomes { get; } = [];

    /// <summary>Every sound started since the launch.</summary>
    public List<Voice> Heard { get; } = [];

    /// <summary>No sequence runs, and the interface takes input.</summary>
    public bool Idle => Gm.TotalLogicCoroutine == null && UI.uiRaycaster.Enabled;

    /// <summary>The save file, deciphered.</summary>
    public JsonNode Saved => JsonNode.Parse(SaveCipher.Decrypt(Device.Files["cdd.json"], SaveCipher.Passphrase))!;

    protected override IEnumerable<Node> OnScreen => World.Root.Shown();

    /// <summary>
    /// The main screen of a player who has seen the intro and got as far as a room, past any waiting room unless
    /// <paramref name="waiting"/>.
    /// </summary>
    public static Play MainScreen(int room = 1, int keys = 10, int memos = 0, bool waiting = false, int seed = 1, TestDevice? device = null)
    {
        device ??= new TestDevice();
        var passed = Enumerable.Range(2, 4).Select(n => 5 * n).Where(index => index < room - (waiting ? 1 : 0));
        device.Files["prefs.json"] = $"{{\"Intro\":1{string.Concat(passed.Select(index => $",\"{index}\":1"))}}}";

        var record = new Play(device, seed).Saved;
        (record["Key"], record["Stage"], record["Challenge"]) = (keys, room - 1, room - 1);
        for (var i = 0; i < room - 1; i++) record["Clear"]![i] = true;
        for (var i = 0; i < memos; i++) record["Open"]![i]!["memo"] = true;
        device.Files["cdd.json"] = SaveCipher.Encrypt(record.ToJsonString(), SaveCipher.Passphrase);
        device.Platform.Events.Clear();
        return new Play(device, seed);
    }

    /// <summary>A room by its number, just entered through the play button, with keys enough to skip it.</summary>
    public static Play Room(int number, int keys = 50, int memos = 0, int seed = 1, TestDevice? device = null)
    {
        var game = MainScreen(number, keys, memos, seed: seed, device: device);
        game.Choose("play");
        return game;
    }

    /// <summary>The waiting room before a room, just reached by skipping the room before it, which leaves the player these keys.</summary>
    public static Play WaitingRoom(int number, int keys = 10)
    {
        var game = Room(number - 1, keys + (number > 11 ? 20 : 10));
        game.Skip();
        game.AwaitOutcome();
        return game;
    }

    /// <summary>The door on screen, as the room it is expected to be.</summary>
    public T Stage<T>() where T : Door => (T)Gm.currentDoor!;

    /// <summary>Kills the game, lets time go by and launches it again.</summary>
    public Play Relaunch(float afterSeconds = 0)
    {
        Device.Now += TimeSpan.FromSeconds(afterSeconds);
        return new Play(Device, seed + 1);
    }

    /// <summary>Plays on until something holds, and fails if it never does.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 60)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > withinSeconds * Screen.FramesPerSecond) throw new TimeoutException($"Nothing came of waiting {withinSeconds} s.");
            Frames(1);
        }
    }

    public void Settle() => Until(() => Idle);

    /// <summary>Waits for the room's next outcome and for its sequence to end: in the next room, or at the game-over window.</summary>
    public Outcome AwaitOutcome(float withinSeconds = 400)
    {
        Until(() => Outcomes.Count > outcomesAwaited, withinSeconds);
        Settle();
        return Outcomes[outcomesAwaited++];
    }

    /// <summary>The game loses the focus, and has it back after a while, in which something may happen.</summary>
    public void Pause(float seconds = 1, Action? meanwhile = null)
    {
        World.Pause();
        meanwhile?.Invoke();
        Step(seconds);
    }

    /// <summary>How many times a clip has been started, on any source or on that one.</summary>
    public int TimesHeard(SoundClip clip, AudioSource? source = null) =>
        Heard.Count(voice => voice.Clip == clip && (source ?? voice.Source) == voice.Source);

    protected override void Step(float seconds)
    {
        Device.Now += TimeSpan.FromSeconds(seconds);
        FrameBeginning?.Invoke();
        Device.Platform.Deliver();
        World.Step(seconds);
        if (Device.Platform.AdIsUp) World.Pause();
        FrameEnded?.Invoke();
    }

    /// <summary>Whatever else a test is about, it fails on a second outcome of one attempt.</summary>
    private void NoteOutcome(string analyticsEvent)
    {
        if (!OutcomeEvents.TryGetValue(analyticsEvent.Split(' ')[0], out var outcome)) return;
        if (Gm.TotalLogicCoroutine != null || Gm.gameOver) throw new InvalidOperationException($"A second outcome: {analyticsEvent}.");
        Outcomes.Add(outcome);
    }
}
