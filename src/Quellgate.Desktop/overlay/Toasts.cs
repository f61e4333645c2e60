using static Quellgate.Game.Lettering;

namespace Quellgate.Desktop;

/// <summary>A short notice: an icon, a heading (which may be empty) and a text.</summary>
public sealed record Toast(Sprite Icon, string Heading, string Text)
{
    public float Seconds { get; init; } = 3;

    /// <summary>An achievement. It can wait: the answer to a press goes first.</summary>
    public bool IsAward { get; init; }
}

/// <summary>Shows toasts one after another in the banner's place, where no room and no window has a control. They take no input.</summary>
internal sealed class Toasts : Script
{
    private const float SlideRate = 4, Travel = 120;

    private static readonly TextStyle Upper = new(21, Brass) { Bold = true, Align = TextAlign.Left };
    private static readonly TextStyle Lower = new(23, Ivory) { Align = TextAlign.Left };

    private readonly List<Toast> waiting = [];
    private Coroutine? showing;

    public void Show(Toast toast)
    {
        if (!waiting.Contains(toast)) waiting.Add(toast);
    }

    protected override void Update()
    {
        if (showing is { Ended: false } || waiting.Count == 0) return;
        var next = waiting.Find(toast => !toast.IsAward) ?? waiting[0];
        waiting.Remove(next);
        Run(ref showing, Present(next));
    }

    private Routine Present(Toast toast)
    {
        var plate = Node.Picture(Overlay.Art["toast"]);
        plate.Picture(toast.Icon, "icon").At(-290, 0).Scaled(0.8f, 0.8f);
        plate.Label("heading", Upper, 560, 28, toast.Heading).At(42, 23);
        var text = plate.Label("text", toast.IsAward ? Lower with { Size = 30, Bold = true } : Lower, 560, 46, toast.Text).At(42, -14);
        if (toast.Heading.Length == 0) text.Sized(560, 76).At(42, 0);

        var shown = plate.Position;
        yield return Tween(SlideRate, t => Lowered(1 - t));
        yield return Wait.Seconds(toast.Seconds);
        yield return Tween(SlideRate, Lowered);
        plate.Destroy();

        void Lowered(float t) => plate.Position = shown - new Vector2(0, Travel * t * t);
    }
}
