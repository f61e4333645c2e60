namespace Quellgate.Game;

public sealed partial class Stage_19
{
    /// <summary>
    /// The board, by the shapes of the letters, from the source to the goal. It has one way through. Both roots are straight,
    /// so current never shows where the picture has a gap.
    /// </summary>
    private const string Board = "SITL" + "IILL" + "LLIL" + "ITTI" + "LILI" + "TTLG";

    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_19>("room19", Furnish, HintPrice.Price_5, HintPrice.Price_15);

    private static void Furnish(Stage_19 stage, Node room, Art art)
    {
        stage.pipes = [.. Board.Select(shape => new Pipe { pt = Kind(shape) })];
        stage.pipes[Goal].dir[Pipe.Up] = stage.pipes[Goal].dir[Pipe.Left] = true;
        var turnable = Enumerable.Range(1, TileCount - 2).ToArray();

        // 0, 1: the bolts. 2: the light round the unlocked door. 3: the clock.
        var lowerBolt = new Vector2(0, -120);
        room.Picture(art["bolt"]);
        room.Picture(art["bolt"]).At(art["bolt"].Place + lowerBolt);
        room.Picture(art["open-glow"]).Layer(-3);
        room.Label("clock", Numerals.Style(58, Color.Hex(0xffb63a)), 228, 60).At(0, 290).With(new LastSeconds(stage));

        // 4 to 27: the current in each tile. 28: the conduits, which lie under it and turn with it.
        room.Picture(art["source"]).Layer(1);
        var currents = Array.ConvertAll(turnable, n => room.Picture(art[$"{Shape(n)}-lit"], $"current-{n}").At(Place(n)));
        room.Picture(art["goal"]);
        var conduits = room.Group("conduits").Layer(-1);
        foreach (var n in turnable) conduits.Picture(art[Shape(n)]).At(Place(n)).With(new Follower(currents[n - 1]));

        // 29 to 50: the tiles' buttons.
        foreach (var n in turnable)
        {
            room.Picture(art["tile"], $"tile-{n}").At(Place(n)).Layer(-2)
                .OnPointerDown(() => stage.PointerDown(n)).OnPointerUp(() => stage.PointerUp(n)).OnClick(() => stage.PointerClick(n));
        }

        // 51 to 53: the bolts' straps and the hum. 54 to 56: the lightning between the coils, and the death.
        room.Picture(art["straps"]);
        room.Picture(art["straps"]).At(art["straps"].Place + lowerBolt);
        room.Sound(SoundClip.Named("a529"), loop: true);
        room.Flickering(art.Series("lightning"));
        room.Arc().Scaled(2.4f, 2.4f).Layer(2);
        room.Picture(art["shock"]).Hidden().Layer(2);

        static Vector2 Place(int n) => new(-150 + 100 * (n % vertical), 166 - 100 * (n / vertical));

        static PipeType Kind(char shape) => shape switch { 'I' => PipeType.Straight, 'T' => PipeType.Else, _ => PipeType.Fold };

        static string Shape(int n) => Board[n] switch { 'I' => "straight", 'T' => "tee", _ => "fold" };
    }

    /// <summary>Turns the clock red over its last ten seconds, and keeps it red once it has run out.</summary>
    private sealed class LastSeconds(Stage_19 stage) : Script
    {
        private const float Seconds = 10;
        private static readonly Color Hot = new(1, 0.3f, 0.25f);

        protected override void LateUpdate() => Node.Get<Text>().Color = stage.countTime <= Seconds ? Hot : Color.White;
    }
}
