namespace Quellgate.Game;

public sealed partial class Stage_12
{
    private const float ButtonPitch = 112;

    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_12>("room12", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_20);

    private static void Furnish(Stage_12 stage, Node room, Art art)
    {
        // The bulbs marked on the four X-rays, once each is turned upright.
        stage.answer =
        [
            false, false, true,
            true, false, false,
            false, true, true,
        ];

        // 0, 1: the bolts. 4, 5: the clock and its glass.
        room.Picture(art["bolt"], "bolt-0");
        room.Picture(art["bolt"], "bolt-1").At(art["bolt"].Place - new Vector2(0, 546));
        room.PadTo(4).Picture(art["clock"]).Filled(Fill.CounterClockwise);
        room.Picture(art["clock-glass"]);

        // 6 to 14: the bulbs, each carrying the shade it shows while it is pushed into its socket.
        stage.buttonImages = [.. Enumerable.Range(0, stage.answer.Length).Select(Bulb)];
        room.Sound(SoundClip.Named("a208"), loop: true);

        Image Bulb(int i)
        {
            var bulb = room.Picture(art["button"], $"button-{i}")
                .At(art["button"].Place + new Vector2(i % Columns, -(i / Columns)) * ButtonPitch)
                .OnPointerDown(() => stage.PointerDown(i)).OnClick(() => stage.PointerClick(i));
            bulb.Picture(art["pressed"]).At(0, 0).Tinted(Color.Clear).With(new PushedIn());
            return bulb.Image;
        }
    }

    /// <summary>Shows over its bulb while the bulb is pressed, and keeps to the bulb's middle as the bulb's pivot moves.</summary>
    private sealed class PushedIn : Script
    {
        protected override void LateUpdate()
        {
            var bulb = Node.Parent!;
            Node.Position = bulb.Rect.Centre;
            Node.Image.Color = bulb.Image.Color == Color.White ? Color.Clear : Color.White;
        }
    }
}
