namespace Quellgate.Game;

public sealed partial class Stage_10
{
    private const float DialRadius = 150;
    private const float NotchRadius = 8;

    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_10>("room10", Furnish, HintPrice.Price_5, HintPrice.Price_15);

    private static void Furnish(Stage_10 stage, Node room, Art art)
    {
        // No digit is the one that the dial already rests on, which could not be heard without first turning away from it.
        stage.answer = [8, 1, 6, 3];
        (stage.numberSprites, stage.underBar) = (Numerals.Digits, art["underscore"]);

        // 0 to 2: the locks, along the rim of the round door.
        for (var i = 0; i < 3; i++) room.Picture(art["bolt"], $"bolt-{i}").At(art["bolt"].Place + new Vector2(76 * i, i == 1 ? -10 : 0));

        // 3, 4: the light on the dial, and its pointer. 5: the pawl.
        room.Picture(art["gleam"]).Layer(1);
        room.Picture(art["pointer"]).Layer(1);
        room.Group("pawl").At(art["dial"].Place + new Vector2(0, DialRadius))
            .With(new Collider(NotchRadius, isTrigger: true)).With(new SoundTrigger());

        // 6: the dial, with a notch at each digit.
        var dial = room.Picture(art["dial"]).Rounded().OnPointerDown(stage.PushOn).OnPointerUp(stage.PushOff);
        for (var digit = 0; digit < 10; digit++)
        {
            var place = Polar(90 - digit * DegreesPerDigit, DialRadius);
            dial.Group("notch").At(place).With(new Collider(NotchRadius)).Tag = SoundTrigger.NotchTag;
        }

        // 7 to 10: the display. 11: the glass over it.
        for (var i = 0; i < 4; i++) room.Picture(Numerals.Digits[0], $"place-{i}").At(stage.underBar.Place + new Vector2(78 * i, 0));
        room.Picture(art["glass"]);

        // 12, 13: the live electrodes. 14, 15: their discharges.
        foreach (var sprite in new[] { art["bar"], art["burst"] })
        {
            room.Picture(sprite).Layer(2);
            room.Picture(sprite).At(sprite.Place * new Vector2(-1, 1)).Layer(2);
        }
    }
}
