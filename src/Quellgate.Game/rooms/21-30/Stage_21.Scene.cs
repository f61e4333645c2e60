namespace Quellgate.Game;

public sealed partial class Stage_21
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_21>("room21", Furnish, HintPrice.Price_10, HintPrice.Price_20);

    private static void Furnish(Stage_21 stage, Node room, Art art)
    {
        // 0, 1: the bolts. 2: the time bar. 3: the display.
        room.Picture(art["bolt"], "bolt-0").At(-218, -318);
        room.Picture(art["bolt"], "bolt-1");
        var bar = room.Picture(art["bar"]).Image;
        room.Label("display", Numerals.Style(112, Color.Hex(0x8ff4ff)), 296, 112).At(0, -46);

        // 4 to 7: the buttons.
        AddButton("hour", -80, up: true, stage.HourCtr);
        AddButton("hour", -80, up: false, stage.HourCtr);
        AddButton("minute", 80, up: true, stage.MinCtr);
        AddButton("minute", 80, up: false, stage.MinCtr);

        // 8: the wall clocks, an hour behind and an hour ahead. The one between them has only its second hand.
        // They keep the time whatever happens to the door. 9: the lasers' hum.
        var clocks = room.Group("clocks");
        foreach (var hoursAhead in (int[])[-1, 1])
        {
            clocks.Picture(art["hour-hand"]).At(224 * hoursAhead, 434).With(new ClockHand(TimeSpan.FromHours(12), hoursAhead));
            clocks.Picture(art["minute-hand"]).At(224 * hoursAhead, 434).With(new ClockHand(TimeSpan.FromHours(1)));
        }

        clocks.Picture(art["second-hand"]).With(new ClockHand(TimeSpan.FromMinutes(1)));
        room.Sound(SoundClip.Named("a530"), loop: true);

        // 10 to 17: the lasers, aimed away from the door. 18 to 25: the flare at each muzzle.
        (float Y, float Aim)[] mounts = [(190, 24), (50, 38), (-90, 142), (-230, 156)];
        Image[] beams = [.. from side in (int[])[-1, 1] from mount in mounts select AddLaser(new(248 * side, mount.Y), mount.Aim * side)];
        stage.razers = [.. beams, .. beams.Select(_ => room.Picture(art["flare"]).Image)];

        // 26: the bar turning hot over its last fifteen seconds.
        room.Picture(art["bar-low"]).With(new RunningOut(bar, warnFrom: 15 / TimeLimit, urgentAt: 5 / TimeLimit));

        void AddButton(string unit, float x, bool up, Action<bool> step)
        {
            var arrow = art[up ? "up" : "down"];
            room.Picture(arrow, $"{unit}-{arrow.Id}").At(x, arrow.Place.Y)
                .Pressable(new ButtonAnimation_Q21()).OnPointerDown(() => step(up)).OnPointerUp(stage.PointUp);
        }

        Image AddLaser(Vector2 place, float aim)
        {
            var mount = room.Group("mount").At(place);
            var beam = mount.Picture(art["laser"]).At(0, 0).Turned(aim).Picture(art["beam"]).At(0, -38);
            beam.Group("muzzle").At(0, -4);
            mount.Picture(art["joint"]).At(0, 0);
            return beam.Image;
        }
    }
}
