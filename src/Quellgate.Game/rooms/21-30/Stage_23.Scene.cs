namespace Quellgate.Game;

public sealed partial class Stage_23
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_23>("room23", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_20);

    private static void Furnish(Stage_23 stage, Node room, Art art)
    {
        // From the sun outward, each with its seat on the carousel, counted clockwise from the top.
        (string Name, int Seat)[] planets =
            [("mercury", 3), ("venus", 6), ("earth", 1), ("mars", 5), ("jupiter", 2), ("saturn", 7), ("uranus", 4), ("neptune", 0)];
        stage.topAngles = [200, 75, 310, 140, 245, 35, 105, 285];
        stage.speeds = [240, 170, 130, 100, 70, 52, 38, 28];
        var (orbit, radii) = (art["orbit"], Enumerable.Range(0, PlanetCount).Select(i => 70f + 31 * i));

        // 0 to 2: the bolts. 3: the gears' sound.
        foreach (var y in (int[])[-76, -126, -488]) room.Picture(art["bolt"]).At(232, y);
        room.Sound(loop: true);
        room.PadTo(6);

        // 6 to 13: the rings. 14 to 21: their holders, each with a seat at the foot of its ring.
        foreach (var (i, radius) in radii.Index())
            room.Group($"ring-{i}").At(orbit.Place).Sized(2 * radius, 2 * radius).With(new RingImage(orbit));
        foreach (var radius in radii) room.Group("holder").At(orbit.Place).Group("seat").At(0, -radius);

        // 22: the explosion. A planet gets only the first half of it, and so is gone before the fire thins out.
        var fireball = Art.Sheet("fx").Series("explosion");
        room.Picture(fireball[0], "explosion").Layer(1).With(new Animator(new Flipbook(fireball, Length: 0.7f)));

        // 23 to 30: the shadows. 31 to 38: the planets.
        foreach (var _ in planets) room.Picture(art["shadow"]);
        foreach (var (i, planet) in planets.Index()) room.Picture(art[planet.Name]).Rounded().OnPointerDown(() => stage.PointerDown(i));

        // 39: the carousel, with an arm for each planet.
        var carousel = room.Picture(art["carousel"]).Layer(-1);
        foreach (var planet in planets) carousel.Group("arm").Turned(-45 * planet.Seat).Group("seat").At(0, 158);
    }
}
