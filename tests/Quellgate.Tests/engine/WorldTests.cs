/*
 * Checks the engine's world: the order of script calls, routines and waits, pointer input, and
 * triggers. Each test gets its own World and log, since xUnit makes a new instance of the class
 * for each one. Begin starts the world and runs its first frame, so what a test sends next arrives
 * in frame 2. Frames steps the world by sixtieths of a second, and Note stamps each line with the
 * frame count, so most expected lists state both an order and an exact frame.
 */
using Routine = System.Collections.Generic.IEnumerator<object?>;

namespace Quellgate.Tests;

public sealed class WorldTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly World world = new(new TestDevice(), seed: 1);
    private readonly List<string> log = [];

    [Fact]
    public void Every_script_wakes_before_any_starts_and_hiding_ends_its_routines()
    {
        var first = world.Root.Group("a").Add(new Probe(log));
        world.Root.Group("b").Add(new Probe(log));
        world.Begin();
        Frames(1);
        // The condition is never true, so the routine can end only because its node is hidden or
        // destroyed.
        var routine = first.Run(Wait.Until(() => false));
        first.Node.Active = false;
        first.Node.Destroy();
        // Destroying a node that is already hidden logs no second disable.
        Assert.Equal(["a awake", "a enable", "b awake", "b enable", "a start", "b start", "a disable", "a destroy"], log);
        Assert.True(routine.Ended);
    }

    [Fact]
    public void A_nested_step_costs_no_frame_and_an_awaited_routine_costs_one()
    {
        // The probe writes to a list of its own, which keeps its lines out of the log compared
        // below.
        var script = Begin().Add(new Probe([]));
        script.Run(Steps());
        Frames(10);
        // The same tween is used twice. Nested, it starts in frame 1 and its caller goes on in
        // frame 2; run as a routine of its own, it starts in frame 2 and its caller goes on in
        // frame 4, one frame more. The wait of 0.05 s is three frames, from 4 to 7.
        Assert.Equal(["nested 2", "awaited 4", "waited 7"], log);

        Routine Steps()
        {
            yield return world.Time.Tween(rate: 40, _ => { });
            Note("nested");
            yield return script.Run(world.Time.Tween(rate: 40, _ => { }));
            Note("awaited");
            yield return Wait.Seconds(0.05f);
            Note("waited");
        }
    }

    [Fact]
    public void A_stall_is_short_in_game_time_and_stopped_time_ends_no_wait()
    {
        var script = Begin().Add(new Probe([]));
        var (game, real) = (script.Run(After(Wait.Seconds(0.15f))), script.Run(After(Wait.RealSeconds(3))));
        // One step of 5 s passes the real wait of 3 s, but adds less than 0.15 s to game time.
        world.Step(5);
        Assert.Equal((false, true), (game.Ended, real.Ended));
        world.Time.Scale = 0;
        Frames(60);
        Assert.False(game.Ended);

        static Routine After(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void A_touchpad_tap_and_a_flick_sent_at_once_are_spread_over_frames()
    {
        Target(Begin());
        // All five calls come before any frame runs. Each press, move and release of the one
        // finger must get a frame of its own, or the scene would miss the tap. The second release
        // brings no click, because the finger was dragged.
        world.Input.FingerDown(7, Middle);
        world.Input.FingerUp(7);
        world.Input.FingerDown(7, Middle);
        world.Input.FingerMove(7, Middle + new Vector2(300, 0));
        world.Input.FingerUp(7);
        Frames(6);
        Assert.Equal(["down 2", "up 3", "click 3", "down 4", "drag 5", "up 6"], log);
    }

    [Fact]
    public void Esc_lifts_no_finger_and_a_release_in_stopped_time_waits_for_time_to_run()
    {
        var root = Begin();
        foreach (var (name, x) in new[] { ("left", -200), ("right", 200) })
            root.Group(name).At(x, 0).Sized(100, 100).OnPointerUp(() => Note($"{name} up")).OnClick(() => Note($"{name} click"));
        world.Input.FingerDown(7, Middle - new Vector2(200, 0));
        world.Input.FingerDown(8, Middle + new Vector2(200, 0));
        world.Input.Back();
        Frames(2);
        Assert.Equal(2, world.Input.TouchCount);

        // Releases made from here on are kept until time runs, so both touches still count after
        // three frames.
        world.Time.Scale = 0;
        world.Input.FingerUp(7);
        world.Input.FingerUp(8);
        Frames(3);
        Assert.Equal(2, world.Input.TouchCount);

        // A finger that comes down while time stands still is not held back, though it has a held-back finger's source.
        world.Input.FingerDown(7, Middle - new Vector2(200, 0));
        Frames(1);
        world.Input.FingerUp(7);
        Frames(1);
        world.Time.Scale = 1;
        Frames(2);
        // The new finger on the left is released and clicks in frame 8, while time still stands.
        // The two held-back releases follow in frame 9, the first with time running, and bring no
        // clicks.
        Assert.Equal(["left up 8", "left click 8", "right up 9", "left up 9"], log);
        Assert.Equal(0, world.Input.TouchCount);
    }

    [Fact]
    public void A_release_and_a_press_in_one_frame_reach_the_scene_in_the_order_in_which_they_were_made()
    {
        var root = Begin();
        foreach (var (name, x) in new[] { ("left", -200), ("right", 200) })
            root.Group(name).At(x, 0).Sized(100, 100).OnPointerDown(() => Note($"{name} down")).OnPointerUp(() => Note($"{name} up"));
        world.Input.FingerDown(7, Middle - new Vector2(200, 0));
        Frames(1);
        world.Input.FingerUp(7);
        world.Input.FingerDown(8, Middle + new Vector2(200, 0));
        Frames(1);
        // Events of different fingers may share a frame, unlike those of one finger, but they keep
        // their order: the left release comes before the right press.
        Assert.Equal(["left down 2", "left up 3", "right down 3"], log);
    }

    [Fact]
    public void Dropped_fingers_reach_nothing_more()
    {
        Target(Begin());
        world.Input.FingerDown(7, Middle);
        world.Input.KeyDown(Key.S);
        Frames(2);
        world.Input.DropFingers();
        // The finger is still down on the device, so its later move and release do come in;
        // neither may reach the target as a drag or an up.
        world.Input.FingerMove(7, Middle + new Vector2(50, 0));
        Frames(1);
        world.Input.FingerUp(7);
        Frames(2);
        Assert.Equal(["down 2"], log);
        Assert.Equal(0, world.Input.TouchCount);
    }

    [Fact]
    public void A_quick_trigger_cannot_jump_over_a_collider()
    {
        var root = Begin();
        var trigger = root.Group("trigger").At(-200, 0).With(new Collider(5, isTrigger: true)).With(new Probe(log));
        root.Group("post").With(new Collider(5));
        Frames(3);
        // The trigger goes from -200 to 200 in one move and touches the post at neither end, so
        // only a check of the way between can find it. Six frames follow to show that the meeting
        // is told once.
        trigger.Position = new(200, 0);
        Frames(6);
        // Single counts only this line; the log also holds the probe's awake, enable and start.
        Assert.Single(log, "trigger met post");
    }

    private Node Begin()
    {
        world.Begin();
        Frames(1);
        return world.Root;
    }

    private void Target(Node root) => root.Group("target").Sized(100, 100)
        .OnPointerDown(() => Note("down")).OnPointerUp(() => Note("up")).OnClick(() => Note("click")).OnDrag(_ => Note("drag"));

    private void Note(string what) => log.Add($"{what} {world.Time.FrameCount}");

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) world.Step(1f / 60);
    }

    private sealed class Probe(List<string> log) : Script
    {
        protected override void Awake() => log.Add($"{Node.Name} awake");

        protected override void OnEnable() => log.Add($"{Node.Name} enable");

        protected override void Start() => log.Add($"{Node.Name} start");

        protected override void OnTriggerEnter(Node other) => log.Add($"{Node.Name} met {other.Name}");

        protected override void OnDisable() => log.Add($"{Node.Name} disable");

        protected override void OnDestroy() => log.Add($"{Node.Name} destroy");
    }
}
