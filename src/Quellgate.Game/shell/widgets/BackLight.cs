namespace Quellgate.Game;

/// <summary>A glow that turns a degree a frame, counter-clockwise if <paramref name="left"/>, and pulses every two seconds.</summary>
public sealed class BackLight(bool left) : Script
{
    private static readonly Color targetColor = new(1, 1, 1, 0.5f);

    private float time;
    private Image image = null!;

    protected override void Start() => image = Node.Image;

    protected override void OnEnable() => time = 0;

    protected override void Update()
    {
        time += Time.RealDeltaTime;
        Node.Angle += left ? 1 : -1;
        image.Color = Lerp(Color.White, targetColor, PingPong(time));
    }
}
