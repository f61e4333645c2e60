/*
 * Runs small scripts in a bare World, without a room or the game around it. The test framework
 * builds the class anew for each test, so the device and the world in the fields are not shared
 * between tests. Input is queued on the world and takes effect as Run or Step moves it on in
 * frames of 0.02 seconds, and the results are read from counters, the device's log and the drawn
 * frame.
 */
namespace Quellgate.Tests;

public sealed class AuxiliaryScriptTests
{
    private readonly TestDevice device = new();
    private readonly World world;

    public AuxiliaryScriptTests()
    {
        world = new World(device, seed: 0);
        world.Begin();
    }

    [Fact]
    public void The_input_module_passes_the_mouse_only_while_switched_on_and_fingers_never()
    {
        var (module, clicks) = (world.Root.Add(new InputModule()), 0);
        world.Root.Panel("button", Color.White, Screen.Size).OnClick(() => clicks++);
        foreach (var (switchedOn, clicksSoFar) in new[] { (false, 0), (true, 1), (false, 1) })
        {
            // Source 0 is a finger. Both sources click in each phase, yet the count goes up by one
            // in all, for the mouse while it is switched on.
            foreach (var source in (long[])[0, Input.PhysicalMouse])
            {
                world.Input.FingerDown(source, Screen.Area.Centre);
                world.Input.FingerUp(source);
                Run(0.1f);
            }

            Assert.Equal((switchedOn, clicksSoFar), (module.GetMouseState, clicks));
            module.MouseSwitcher();
        }
    }

    [Theory]
    [InlineData("", true, "update move submit")]
    [InlineData("move", true, "update move")]
    [InlineData("update", true, "update")]
    [InlineData("", false, "update")]
    public void The_selected_object_gets_its_events_until_it_uses_one(string used, bool navigation, string received)
    {
        var selected = world.Root.Group("selected").Add(new Selectable(used));
        world.Root.Add(new InputModule { Selected = selected.Node, SendNavigationEvents = navigation });
        world.Input.Navigate(Vector2.UnitX);
        world.Input.Submit();
        // The move and the submit are both waiting before this single step, so their order, and
        // where it stops, is settled within one frame.
        world.Step(0.02f);
        Assert.Equal(received, string.Join(' ', selected.Received));
    }

    [Fact]
    public void The_title_fades_in_after_the_length_of_the_clip_however_late_the_video_begins()
    {
        var clip = new Flipbook(Numerals.Digits, Length: 2);
        var script = world.Root.Add(new VideoRenderToCanvas
        {
            ri = world.Root.Group("screen").Sized(200, 200).Add(new RawImage()),
            vp = world.Root.Group("player").Hidden().Add(new VideoPlayer(clip)),
            title = world.Root.Panel("title", Color.ClearWhite, new(100)).Image,
        });
        // The clip and the fade must run although game time stands still.
        world.Time.Scale = 0;
        Run(1.9f);
        Assert.Equal((0, "2"), (world.Frame.Calls.Length, Assert.Single(device.Logged)));

        script.vp.Node.Active = true;
        // The player starts at 1.9 s. At 2.5 s the title is half in, so its fade began at 2 s, the
        // clip's length, and not 2 s after the video began.
        Run(0.6f);
        Assert.Same(Numerals.Digits[2].Picture, world.Frame.Calls[0].Texture);
        Assert.InRange(script.title.Color.A, 0.45f, 0.55f);
        Run(0.6f);
        Assert.Equal(Color.White, script.title.Color);
    }

    [Fact]
    public void The_diagnostic_logs_for_as_long_as_it_lives()
    {
        var logger = world.Root.Group("logger").With(new test());
        Run(0.2f);
        logger.Destroy();
        Run(0.2f);
        // 0.2 seconds make ten frames with one line each, and the ten frames after Destroy add
        // none.
        Assert.Equal(Enumerable.Repeat("!!!!!!!", 10), device.Logged);
    }

    private void Run(float seconds)
    {
        // Rounding keeps a small error in the float division from adding a frame.
        for (var i = 0; i < MathF.Round(seconds / 0.02f); i++) world.Step(0.02f);
    }

    private sealed class Selectable(string used) : Script, ISelectable
    {
        public List<string> Received { get; } = [];

        public bool OnUpdateSelected() => Receive("update");

        public bool OnMove(Vector2 direction) => Receive("move");

        public void OnSubmit() => Receive("submit");

        private bool Receive(string name)
        {
            Received.Add(name);
            // Returning true marks the event as used, which stops those that would follow.
            return name == used;
        }
    }
}
