namespace Quellgate.Desktop;

/// <summary>Short notices that rise over the banner, one after another. They take no input.</summary>
internal sealed class Toasts : Script
{
    private const float SlideRate = 5;

    private static readonly Vector2 Below = new(0, -720), Shown = new(0, -590);

    private readonly Queue<(string Text, float Seconds)> waiting = new();
    private Coroutine? showing;

    public void Show(string text, float seconds) => waiting.Enqueue((text, seconds));

    protected override void Update()
    {
        if (showing is null or { Ended: true } && waiting.TryDequeue(out var next)) Run(ref showing, Present(next.Text, next.Seconds));
    }

    private Routine Present(string text, float seconds)
    {
        var toast = Node.Panel("toast", Color.Hex(0x12171A), new(720, 100));
        toast.Label("text", new TextStyle(26, Overlay.Ivory), 680, 92, text);
        yield return RealTween(SlideRate, t => toast.Position = Maths.Lerp(Below, Shown, t));
        yield return Wait.RealSeconds(seconds);
        yield return RealTween(SlideRate, t => toast.Position = Maths.Lerp(Shown, Below, t));
        toast.Destroy();
    }
}
