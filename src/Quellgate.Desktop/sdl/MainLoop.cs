using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>Feeds the window's events to the game and runs it at its own frame rate, whatever the monitor's.</summary>
public sealed unsafe class MainLoop : IDisposable
{
    private const long MouseSource = -1;
    private const int BackgroundWakeMilliseconds = 250, UnfinishedWakeMilliseconds = 15;

    private readonly FramePacer pacer = new();
    private readonly QuitSignals signals = new();
    private readonly ClickEchoes echoes = new();
    private readonly GameWindow window;
    private readonly SdlHardware hardware;
    private readonly GameHost host;
    private readonly Presenter presenter;
    private bool focused = true, minimised, exposed, begun, wentAway;
    private Vector2 notedPixels;

    public MainLoop(GameWindow window, SdlHardware hardware, GameHost host)
    {
        (this.window, this.hardware, this.host) = (window, hardware, host);
        presenter = new Presenter(window, host.Game, host.Overlay);
        host.Game.Input.AskPointer = host.Overlay.World.Input.AskPointer = source => source == MouseSource ? window.MousePlace() : null;
        host.Device.Jolted += presenter.Jolt;
    }

    public void Run()
    {
        var (last, lastDate) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        while (!host.Device.HasQuit)
        {
            pacer.FrameSeconds = 1.0 / host.Device.FramesPerSecond;
            if (!host.InForeground) SDL_WaitEventTimeout(null, exposed ? UnfinishedWakeMilliseconds : BackgroundWakeMilliseconds);
            else if (pacer.Rest(Stopwatch.GetElapsedTime(last).TotalSeconds) is > 0 and var rest) SDL_DelayNS((ulong)(rest * 1e9));

            var (now, date) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
            pacer.Add(Stopwatch.GetElapsedTime(last, now), date - lastDate);
            (last, lastDate) = (now, date);
            ReadEvents();
            NoteSize();
            do
            {
                var seconds = pacer.Take(host.InForeground);
                hardware.Update(seconds);
                host.Step(seconds);
            }
            while (pacer.FrameDue && !host.Device.HasQuit);

            if (host.InForeground || exposed) Present();
        }
    }

    public void Dispose()
    {
        signals.Dispose();
        presenter.Dispose();
    }

    private void Present()
    {
        var complete = presenter.Paint();
        exposed = !host.InForeground && !complete;
        if (!begun && complete)
        {
            // Opening devices can take a moment, which is better spent once the first picture is up.
            begun = true;
            host.Device.Log("The first picture is up");
            hardware.OpenSensors();
        }

        if (begun) presenter.Sound(host.Paused, host.InForeground);
    }

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);

        // Only the state after all events counts: the focus comes, goes and comes again while the window is being set up.
        var back = !host.InForeground && focused && !minimised;
        exposed |= host.InForeground != (focused && !minimised);
        host.InForeground = focused && !minimised;

        // Gone and back within one look: the window has still reported the keys let go.
        if (wentAway && !back && host.InForeground) host.FocusCameBackAtOnce();
        wentAway = false;

        // A button let go while another window had the focus may never have been reported. The host asks after the keys.
        if (back && (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0) host.Release(MouseSource);
    }

    /// <summary>
    /// What the system tells the game of its window can differ from what another program sees of it, for a while or for good: the log
    /// says which size the game draws for.
    /// </summary>
    private void NoteSize()
    {
        if (window.Pixels == notedPixels) return;
        notedPixels = window.Pixels;
        host.Device.Log($"The window is drawn at {(int)notedPixels.X} x {(int)notedPixels.Y} pixels");
    }

    private void Handle(in SDL_Event e)
    {
        var input = host.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                wentAway |= !focused;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                wentAway |= minimised;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Measure();
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                RememberFullScreen(e.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                presenter.ForgetTextures();
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = window.FromMouse(e.button.x, e.button.y);
                if (!echoes.IsEcho(e.button.timestamp, point)) Press(MouseSource, point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK):
                host.InputHolding(MouseSource).FingerMove(MouseSource, window.FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.InputHolding(MouseSource).FingerUp(MouseSource);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when focused:
                input.Wheel(window.FromMouse(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN
                when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                Press((long)e.tfinger.fingerID, window.FromFinger(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                host.InputHolding((long)e.tfinger.fingerID).FingerMove((long)e.tfinger.fingerID, window.FromFinger(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                host.InputHolding((long)e.tfinger.fingerID).FingerUp((long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                if (e.key.scancode is SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK) input.Back();
                else if (SwitchesFullScreen(e.key)) window.ToggleFullScreen();
                else if (KeyOf(e.key.scancode) is { } pressed) host.KeyDown(pressed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } released:
                host.KeyUp(released);
                break;
        }
    }

    /// <summary>The dark margins are not part of the screen.</summary>
    private void Press(long source, Vector2 point)
    {
        if (Screen.Area.Contains(point)) host.Input.FingerDown(source, point);
    }

    /// <summary>However the window got there, by a key of ours or the system's own, the next launch opens the same way.</summary>
    private void RememberFullScreen(bool fullScreen)
    {
        var preferences = host.Game.Prefs;
        if ((preferences.GetInt(GameWindow.FullScreenPreference) == 1) != fullScreen)
            preferences.Store(GameWindow.FullScreenPreference, fullScreen ? 1 : 0);
    }

    private static bool SwitchesFullScreen(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>The keys that stand in for fingers, by their place on the keyboard.</summary>
    private static readonly (SDL_Scancode Code, Key Key)[] Keys =
    [
        (SDL_Scancode.SDL_SCANCODE_D, Key.D), (SDL_Scancode.SDL_SCANCODE_F, Key.F), (SDL_Scancode.SDL_SCANCODE_J, Key.J),
        (SDL_Scancode.SDL_SCANCODE_K, Key.K), (SDL_Scancode.SDL_SCANCODE_S, Key.S), (SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space),
        (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.Shift), (SDL_Scancode.SDL_SCANCODE_RSHIFT, Key.Shift),
    ];

    private static Key? KeyOf(SDL_Scancode scancode)
    {
        foreach (var (code, key) in Keys)
            if (code == scancode) return key;
        return null;
    }
}
