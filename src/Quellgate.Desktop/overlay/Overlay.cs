namespace Quellgate.Desktop;

/// <summary>What the desktop draws over the game: a world of its own, which runs on while it covers the game and so pauses it.</summary>
public sealed class Overlay
{
    private readonly Node covers;
    private readonly Toasts toasts;

    public Overlay(IDevice device, Language language)
    {
        Language = language;
        World = new World(device, seed: 0);
        Background = World.Root.Group("background");
        covers = World.Root.Group("covers");
        toasts = World.Root.Group("toasts").Add(new Toasts());
        World.Begin();
    }

    public static Color Ivory => Color.Hex(0xF1E9D0);

    public World World { get; }
    public Language Language { get; }

    /// <summary>For what stays over the game without stopping it.</summary>
    public Node Background { get; }

    public bool Covering => covers.Children.Count > 0;

    public string Words(string id) => DesktopTexts.Get(id, Language);

    /// <summary>Dims the game, and pauses it until the returned object is destroyed. Esc destroys it too.</summary>
    public Node Cover(string name, Action? closed = null) =>
        covers.Panel(name, new Color(0, 0, 0, 0.85f), Screen.Size).Blocking().With(new ClosedByBackKey(closed));

    public void Toast(string text, float seconds = 3) => toasts.Show(text, seconds);

    private sealed class ClosedByBackKey(Action? closed) : Script
    {
        protected override void Update()
        {
            if (Input.BackPressed && Node.Parent!.Children[^1] == Node) Node.Destroy();
        }

        protected override void OnDestroy() => closed?.Invoke();
    }
}
