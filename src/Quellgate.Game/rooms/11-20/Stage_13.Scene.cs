namespace Quellgate.Game;

public sealed partial class Stage_13
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_13>("room13", Furnish, HintPrice.Price_5, HintPrice.Price_15);

    private static void Furnish(Stage_13 stage, Node room, Art art)
    {
        const float LampPitch = 92, WheelBase = 300;
        Sprite[] wheels = [art["wheel"], art["wheel"], art["small-wheel"], art["small-wheel"]];
        room.OnPointerDown(stage.PointerDown);

        // 0 to 3: the wheels. 4, 5: the sound of rolling and of the gas.
        foreach (var (i, wheel) in wheels.Index()) room.Picture(wheel, $"wheel-{i}").Layer(1);
        room.Sound();
        room.Sound();

        // 6: the panel, with its three lamps, its four axles, the bubble of its spirit level and the glass over it. The lamps go red from
        // the last to the first, so the last stands at the left, the end that stays in sight longest while the door rolls away right.
        var panel = room.Picture(art["panel"]);
        for (var i = 0; i < Touches; i++) panel.Picture(art["lamp"], $"lamp-{i}").Position += new Vector2((Touches - 1 - i) * LampPitch, 0);
        foreach (var (i, wheel) in wheels.Index()) panel.Group("axle").At(wheel.Place - panel.Position + new Vector2(i % 2 * WheelBase, 0));
        panel.Picture(art["level-bubble"]).Anchored(0, 0).With(new SpiritBubble());
        panel.Picture(art["level-glass"]);

        // 7: the gas.
        room.Picture(art["poison"]).Layer(2);
    }

    /// <summary>Drifts to the high end of its glass, so that the room answers a tilt too slight to move the door.</summary>
    private sealed class SpiritBubble : Script
    {
        private const float Reach = 86;
        private const float Rate = 10;

        protected override void Update() =>
            Node.Position = Lerp(Node.Position, new Vector2(-Reach * Math.Clamp(Input.AccelerationX, -1, 1), 0), Rate * Time.DeltaTime);
    }
}
