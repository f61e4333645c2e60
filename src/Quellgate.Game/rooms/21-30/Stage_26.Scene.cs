namespace Quellgate.Game;

public sealed partial class Stage_26
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_26>("room26", Furnish, HintPrice.Price_5, HintPrice.Price_15);

    private static void Furnish(Stage_26 stage, Node room, Art art)
    {
        // 0: the door. 1: the wall that it slides up behind.
        var door = room.Picture(art["door"]).Anchored(0, 0).Layer(-1).OnPointerDown(stage.OnPointerDown);
        room.Picture(art["lintel"]).Blocking();

        // 2 to 6: the bars, from the top, each crackling at a pace of its own.
        var arcs = art.Series("bar");
        var bars = new Node[5];
        for (var i = 0; i < bars.Length; i++)
        {
            bars[i] = room.Picture(arcs[0], $"bar-{i}").At(0, ElectrodeHeight(i)).Turned(180 * i);
            bars[i].Add(new Animator(new(arcs, 0.15f + 0.02f * i, Loop: true)));
        }

        // 7: the shock.
        var shock = room.Picture(art["shock"]);
        room.Sound(SoundClip.Named("a106"), loop: true);

        // The channels that the door runs in, over its edges and under the arcs, with the scale that its foot climbs to the catch.
        var guide = art["guide"];
        room.Picture(guide, "guide-0").Layer(-1);
        room.Picture(guide, "guide-1").At(guide.Place * new Vector2(-1, 1)).Scaled(-1, 1).Layer(-1);

        // The lamp's light, which stays put while the door slides through it.
        room.Picture(art["lamplight"]).Layer(-1);

        // What the room shows of its state: the dynamo's coils, pair by pair from the ends, heat through the dark gap and blaze
        // while the bars are lit; the electrodes' points redden just before they fire; the door's chevrons light one by one from
        // the foot as it climbs; and in the shock the whole shutter is live. They follow the room and change nothing in it.
        var coils = Enumerable.Range(0, CoilPairs).Select(i => room.Picture(art[$"coil-glow-{i}"]).Image).ToArray();
        var tips = new List<Image>();
        foreach (var side in (int[])[1, -1])
        {
            for (var i = 0; i < bars.Length; i++)
                tips.Add(room.Picture(art["tip-glow"]).At(-TipReach * side, ElectrodeHeight(i)).Scaled(side, 1).Image);
        }

        var chevrons = Enumerable.Range(0, LitChevrons)
            .Select(i => door.Picture(art["chevron-glow"], $"chevron-glow-{i}").At(0, LowestChevron + ChevronPitch * i).Image);
        var live = door.Picture(art["door-shock"]).Image;
        room.Group("readouts").With(new Readouts(stage, bars[0].Image, door, shock.Image, coils, [.. tips], [.. chevrons], live));
    }

    private const int CoilPairs = 4;

    /// <summary>The door's top chevron is behind the lintel by the time the door is nearly up, so the three below tell the climb.</summary>
    private const int LitChevrons = 3;

    /// <summary>How far from the middle the electrodes' points stand.</summary>
    private const float TipReach = 219;

    /// <summary>Where the lowest chevron is painted on the door, from its middle, and how far apart they are.</summary>
    private const float LowestChevron = -150, ChevronPitch = 130;

    /// <summary>The height of an electrode, and of the bar that it throws, counted from the top.</summary>
    private static float ElectrodeHeight(int i) => 220 - 130 * i;

    /// <summary>Shows the room's state in its machines, and follows it without changing it.</summary>
    private sealed class Readouts(
        Stage_26 stage, Image bar, Node door, Image shock, Image[] coils, Image[] tips, Image[] chevrons, Image live) : Script
    {
        /// <summary>The coils as they heat, and the last pair, which means the bars are about to light.</summary>
        private static readonly Color Heat = new(1, 0.6f, 0.24f), Due = new(1, 0.24f, 0.14f);

        /// <summary>The part of the dark gap at its end in which the electrodes' points redden.</summary>
        private const float Warning = 0.25f;

        protected override void LateUpdate()
        {
            var (lit, charge) = (bar.Color == Color.White, stage.Charge);
            for (var i = 0; i < coils.Length; i++)
                coils[i].Color = lit ? Color.White : (i == coils.Length - 1 ? Due : Heat) with { A = Clamp01(charge * coils.Length - i) };
            tips.Tint(Color.White with { A = lit ? 0 : Clamp01((charge - 1 + Warning) / Warning) });

            var climb = door.Position.Y / Top * chevrons.Length;
            for (var i = 0; i < chevrons.Length; i++) chevrons[i].Color = Color.White with { A = Clamp01(climb - i) };
            live.Color = shock.Node.Active ? shock.Color : Color.Clear;
        }
    }
}
