namespace Quellgate.Game;

public sealed partial class Stage_14
{
    /// <summary>Both are smaller than their pictures, so that a near miss is a miss.</summary>
    private const float ButtonRadius = 26, SawRadius = 40;

    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_14>("room14", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_14 stage, Node room, Art art)
    {
        // The channel and the slots as the backdrop shows them. Every corner but the fourth is out of the saws' reach.
        stage.targets =
        [
            new(-200, 270), new(210, 270), new(210, -150), new(110, -150), new(110, -340), new(-200, -340),
            new(-200, -170), new(10, -170), new(10, 130), new(-95, 130), new(-95, -30), new(-190, -30),
        ];
        (Vector2 From, Vector2 To)[] slots =
        [
            (new(105, 340), new(105, -50)), (new(250, 50), new(-210, 50)),
            (new(250, -340), new(10, -340)), (new(-95, -110), new(-95, -400)),
        ];

        // 0 to 2: the bolt, the goal and the button.
        room.Picture(art["bolt"]);
        room.Picture(art["goal"]);
        room.Picture(art["button"]).With(new Collider(ButtonRadius, isTrigger: true)).With(new ButtonTrriger())
            .OnPointerDown(stage.PointerDown).OnPointerUp(stage.PointerUp);

        // 3 to 6: the saws.
        foreach (var (i, (from, to)) in slots.Index())
        {
            var saw = room.Picture(art["saw"], $"saw-{i}");
            saw.Tag = ButtonTrriger.BladeTag;
            saw.Picture(art["hub"]);
            saw.At(from).Turned(83 * i).With(new RotateWheel { startPos = from, endPos = to }).With(new Collider(SawRadius));
        }

        // 7: the hit.
        room.Picture(art["hit"]);
        room.Sound(SoundClip.Named("a516"), loop: true);
    }
}
