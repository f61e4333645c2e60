namespace Quellgate.Game;

public sealed partial class Stage_29
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_29>("room29", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_20);

    private static void Furnish(Stage_29 stage, Node room, Art art)
    {
        const float Pitch = 80, BoxGap = 8;
        stage.lightSprites = [art["clash"], art["success"]];
        stage.blockSprites = [art["given"], art["given-solved"]];
        stage.numSprites = art.Series("digit");

        // 0: the lock. 1: its strap, and both outfalls' streams, cut off where they meet the water.
        room.Picture(art["lock"]);
        var scenery = room.Group("scenery");
        scenery.Picture(art["keeper"]);
        var falls = scenery.Group("falls").At(0, Tide.Top).Masking();
        falls.Pivot = new(0.5f, 1);
        var glints = art.Series("fall");
        foreach (var (side, period, stream) in (ReadOnlySpan<(float Side, float Period, string Stream)>)[(1, 0.24f, "stream"), (-1, 0.27f, "stream-2")])
        {
            Fall(art[stream]);
            Fall(glints[0]).Add(new Animator(new(glints, period, Loop: true)));
            Node Fall(Sprite sprite) => falls.Picture(sprite).At(side * sprite.Place.X, sprite.Place.Y - Tide.Top);
        }

        // 2: the gauge, the spirit in a sight glass, with the glass over it. 3: the light.
        room.Picture(art["gauge"]).Filled(Fill.FromLeft).Picture(art["gauge-glass"]);
        room.Picture(art["clash"], "light");

        // 4 to 39: the cells, each with its highlight and its digit.
        foreach (var i in Enumerable.Range(0, NumberGrid.Cells))
        {
            var (row, column) = Math.DivRem(i, NumberGrid.Side);
            var cell = room.Picture(art["given"], $"cell-{i}").OnPointerDown(() => stage.PointerClick(i));
            cell.Picture(art["highlight"]);
            cell.Picture(stage.numSprites[0], "digit");
            cell.Position += new Vector2(Pitch * column + BoxGap * (column / 3), -Pitch * row - BoxGap * (row / 2));
        }

        // 40, 41: the water and its wave, both measured from below the screen. What is drawn of them also climbs with the gauge.
        var water = room.Group("water").At(art["water"].Place);
        var body = water.Picture(art["water"], "body");
        var wave = room.Group("wave").At(art["wave"].Place).Anchored(0, StandingWater);
        var crest = wave.Picture(art["wave"], "crest");
        room.Sound();
        room.Sound();

        // 44: what the water does once it is over the outfalls: they go on boiling under it.
        var drowned = room.Group("drowned");
        var murk = drowned.Picture(art["murk"]);
        var boils = art.Series("boil");
        Node[] plumes = [.. from side in (float[])[1, -1] select drowned.Picture(boils[0]).At(side * boils[0].Place.X, boils[0].Place.Y)];
        foreach (var (plume, period) in plumes.Zip((float[])[0.3f, 0.34f])) plume.Add(new Animator(new(boils, period, Loop: true)));
        water.With(new Tide(stage, body, crest, falls, [murk.Image, .. plumes.Select(plume => plume.Image)]));
    }

    /// <summary>
    /// Draws the water where it stands, and higher by as much of the climb as the gauge has run down, so that the water line
    /// tells the time. It only follows the room's own water and gauge, which every reset puts back.
    /// </summary>
    private sealed class Tide(Stage_29 stage, Node body, Node crest, Node falls, Image[] drowned) : Script
    {
        /// <summary>How far the water climbs while the gauge runs down: from the floor to just under the gauge.</summary>
        public const float Climb = 150;

        /// <summary>The top of the screen, from the middle.</summary>
        public const float Top = 640;

        /// <summary>How deep the water must be to close over the outfalls, and over how much more they are lost in it.</summary>
        private const float Outfalls = 1238, Murk = 60;

        /// <summary>The depth of the floor, where the streams end when there is no water to meet them.</summary>
        private const float Floor = 288;

        protected override void LateUpdate()
        {
            var depth = Height(stage.WaterLevel, stage.gauge.FillAmount);
            body.Size = body.Size with { Y = depth };
            crest.Position = new(0, depth - stage.WaterLevel);
            falls.Size = new(720, Math.Max(0, Top - Node.Position.Y - Math.Max(depth, Floor)));
            drowned.Tint(Color.White with { A = Clamp01((depth - Outfalls) / Murk) });
        }

        /// <summary>The water as drawn: it climbs only while it stands, and drains away with it.</summary>
        public static float Height(float level, float fill) => level + Climb * (1 - fill) * Clamp01(level / StandingWater);
    }
}
