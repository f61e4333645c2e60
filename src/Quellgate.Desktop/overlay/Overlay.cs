namespace Quellgate.Desktop;

/// <summary>What the desktop draws over the game: a world of its own, which runs on while it covers the game and so pauses it.</summary>
public sealed class Overlay
{
    private readonly Node covers;
    private readonly Toasts toasts;
    private readonly AudioSource clicks;

    public Overlay(IDevice device, Language language)
    {
        Language = language;
        World = new World(device, seed: 0);
        World.Input.SimulateMouseWithTouches = false;
        Background = World.Root.Group("background");
        covers = World.Root.Group("covers");
        toasts = World.Root.Group("toasts").Add(new Toasts());
        clicks = World.Root.Sound();
        World.Begin();
    }

    public static Art Art => Art.Sheet("overlay");

    public World World { get; }
    public Language Language { get; }

    /// <summary>For what stays over the game without stopping it.</summary>
    public Node Background { get; }

    public bool Covering => covers.Children.Count > 0;

    public string Words(string id) => DesktopTexts.Get(id, Language);

    /// <summary>Dims the game, and pauses it until the returned object is destroyed. Esc destroys it too.</summary>
    public Node Cover(string name, Action? closed = null) =>
        covers.Panel(name, new Color(0, 0, 0, 0.85f), Screen.Size).Blocking().With(new ClosedByBackKey(closed));

    /// <summary>A cover with a window on it, in the frame of that name. Destroying the window's parent closes it.</summary>
    public Node Window(string name, string headingId, bool closeButton = true)
    {
        var cover = Cover(name);
        var window = cover.Picture(Art[name], "window").With(new PopsOpen());
        window.Label("heading", Lettering.Heading, 380, 58, Words(headingId)).At(0, window.Size.Y / 2 - 22);
        if (closeButton) Button(window.Picture(Lettering.Controls["close"]).At(window.Size / 2 - new Vector2(32, 22)), cover.Destroy);
        return window;
    }

    /// <summary>Like a button of the game, but with a click of its own: the game's sound is paused.</summary>
    public Node Button(Node button, Action handler) => button.Pressable().OnClick(() =>
    {
        if (!GameManager.Instance.uiSound.Mute) clicks.PlayOneShot(GameManager.Instance.e5);
        handler();
    });

    public void Toast(Toast toast) => toasts.Show(toast);

    /// <summary>A toast about something that went wrong.</summary>
    public void Warn(string textId) => Toast(new(Art["warning"], "", Words(textId)) { Seconds = 8 });

    private sealed class PopsOpen : Script
    {
        protected override void Start() => Run(Tween(7, t => Node.Scale = new(1 - 0.15f * (1 - t) * (1 - t))));
    }

    private sealed class ClosedByBackKey(Action? closed) : Script
    {
        protected override void Update()
        {
            if (Input.BackPressed && Node.Parent!.Children[^1] == Node) Node.Destroy();
        }

        protected override void OnDestroy() => closed?.Invoke();
    }
}
