namespace Quellgate.Playtest;

/// <summary>What the two ways of playing without a window share: a stepped clock, and finding things by their objects' names.</summary>
public abstract class Driver
{
    protected const float FrameSeconds = 1f / Screen.FramesPerSecond;

    /// <summary>Everything on screen, the upper world's objects first.</summary>
    protected abstract IEnumerable<Node> OnScreen { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step(FrameSeconds);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Screen.FramesPerSecond));

    public bool Shows(string name) => Named(name).Any();

    /// <summary>
    /// The shown object of a name, or of a path's end such as "dial-2/slot". Of several, the first that a finger can reach.
    /// </summary>
    public Node Find(string name) =>
        Named(name).FirstOrDefault(node => node.World.HitTest(node.WorldCentre) == node) ?? Named(name).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");

    /// <summary>Runs one frame, so many seconds after the last.</summary>
    protected abstract void Step(float seconds);

    private IEnumerable<Node> Named(string name) =>
        OnScreen.Where(node => name.Contains('/') ? node.ToString().EndsWith("/" + name, StringComparison.Ordinal) : node.Name == name);
}
