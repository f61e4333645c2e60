namespace Quellgate.Game;

public sealed partial class Stage_20
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_20>("room20", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_20 stage, Node room, Art art)
    {
        stage.buttonGearSprites = [art["button-gear"], art["button-gear-live"]];

        // 0 to 4: the number buttons.
        foreach (var (i, picture) in art.Series("button").Index())
        {
            var feedback = new ButtonAnimation_20();
            room.Picture(picture).Pressable(feedback).OnClick(feedback.OnPointerClick).OnClick(() => stage.Check(i + 1));
        }

        // 5 to 7: the two bolts, which are racks, under their guides. 8: the tally's pointer. 9: the hum and the ratchet.
        room.Picture(art["guides"]);
        room.Picture(art["lower-rack"]).Layer(-1);
        room.Picture(art["upper-rack"]).Layer(-1);
        room.Picture(art["pointer"]).Anchored(0, 0).With(new Tally(stage));
        var sounds = room.Group("sounds");
        sounds.Sound();
        sounds.Sound();

        // 10 to 15: the gears and the wheel, after their shadows.
        room.Picture(art["wheel-gear-shadow"]);
        room.Picture(art["button-gear-shadow"]);
        room.Picture(art["wheel-gear"]);
        room.Picture(art["button-gear"]);
        room.Picture(art["wheel-shadow"]);
        room.Picture(art["wheel"]).Rounded().OnPointerDown(stage.PointerDown).OnPointerUp(stage.PointerUp);

        // 16, 17: the lightning between the insulators. 18, 19: the death.
        room.Flickering(art.Series("lightning"));
        room.Flickering(art.Series("lightning")).At(120, 380).Turned(180);
        room.Arc().Scaled(1.5f, 1.5f);
        room.Picture(art["shock"]).Hidden();

        // 20 to 24: the charge round each button while it is lit.
        foreach (var (i, picture) in art.Series("button").Index())
            room.Picture(art["button-glow"]).At(picture.Place).Layer(-1).With(new Charged(room.Child(i).Image));
    }

    /// <summary>Shows round a button while the room has it lit, so that a live button cannot be taken for a dead one.</summary>
    private sealed class Charged(Image button) : Script
    {
        protected override void LateUpdate() => Node.Image.Color = button.Color == Color.White ? Color.White : Color.Clear;
    }

    /// <summary>Climbs one notch for each turn of the wheel, so that nobody has to count before knowing that it matters.</summary>
    private sealed class Tally(Stage_20 stage) : Script
    {
        private const float NotchHeight = 42;

        protected override void LateUpdate() => Node.Position = new(0, stage.finalAngle / 360 * NotchHeight);
    }
}
