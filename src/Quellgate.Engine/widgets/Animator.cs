namespace Quellgate.Engine;

/// <summary>Pictures shown one after another over a length in seconds.</summary>
public sealed record Flipbook(IReadOnlyList<Sprite> Frames, float Length, bool Loop = false)
{
    public Sprite FrameAt(float seconds)
    {
        var index = (int)(seconds / Length * Frames.Count);
        return Frames[Loop ? index % Frames.Count : Math.Min(index, Frames.Count - 1)];
    }
}

/// <summary>Plays a flip-book on its object's image, from the start each time the object is shown.</summary>
public sealed class Animator(Flipbook controller, bool realTime = false) : Script
{
    private float elapsed;

    public Flipbook Controller
    {
        get;
        set
        {
            field = value;
            OnEnable();
        }
    } = controller;

    public float ClipLength => Controller.Length;

    protected override void OnEnable() => Node.Image.Sprite = Controller.FrameAt(elapsed = 0);

    protected internal override void Update() =>
        Node.Image.Sprite = Controller.FrameAt(elapsed += realTime ? Time.CappedDeltaTime : Time.DeltaTime);
}
