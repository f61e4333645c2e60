/*
 * Animates the promoted games' trailers as loops of short moves. The base class has Cast add the
 * sprites once, then turns the time played into a move number and a fraction, and passes both to
 * Pose on each late update. Pose works out the whole picture from those two numbers and keeps no
 * state between calls, so a loop looks seamless only if the poses at t = 1 and at the next move's
 * t = 0 agree.
 */
namespace Quellgate.Desktop;

/// <summary>A few seconds of a promoted game, playing itself: one move, made over and over under the game's title.</summary>
internal abstract class Trailer(float secondsPerMove) : Script
{
    private Node title = null!;
    private float seconds;

    /// <summary>
    /// Must be set before Start, since Cast takes its sprites from it.
    /// </summary>
    public Art Art { protected get; set; } = null!;

    protected override void Start()
    {
        Cast();
        // Added after the cast, to lie in front of it.
        title = Add("title");
    }

    protected override void LateUpdate()
    {
        seconds += Time.DeltaTime;
        // A dying wobble: the title starts at 1.3 times its size and settles at 1.
        title.Scale = new(1 + 0.3f * MathF.Exp(-5 * seconds) * MathF.Cos(14 * seconds));
        // With 0.8 seconds to a move, 2 seconds give 2.5: move 2, half done.
        var moves = seconds / secondsPerMove;
        Pose((int)moves, moves % 1);
    }

    /// <summary>Adds what moves, back to front.</summary>
    protected abstract void Cast();

    /// <param name="move">How many moves have been made.</param>
    /// <param name="t">How far this one has got, 0 to 1.</param>
    protected abstract void Pose(int move, float t);

    protected Node Add(string sprite) => Node.Picture(Art[sprite]);

    /// <summary>Swells and fades as its age goes from 0 to 1, and is unseen before and after.</summary>
    protected static void Burst(Node node, float age)
    {
        node.Scale = new(Maths.Lerp(0.3f, 1.3f, MathF.Sqrt(Maths.Clamp01(age))));
        // Opaque at age 0, still 0.75 at half its age, and gone at 1.
        node.Image.Color = Color.White with { A = age < 0 ? 0 : Maths.Clamp01(1 - age * age) };
    }
}

/// <summary>A pebble skips over a lake and through a row of hoops, while the water runs by.</summary>
internal sealed class SkimbrelTrailer() : Trailer(secondsPerMove: 0.85f)
{
    private const float Stride = 420, Waterline = -170, Leap = 250;

    private Node[] ripples = [], farRims = [], nearRims = [];
    private Node shadow = null!, pebble = null!, spray = null!, sparkle = null!;

    protected override void Cast()
    {
        (ripples, shadow) = ([Add("ripple"), Add("ripple")], Add("shadow"));
        farRims = [Add("hoop-far"), Add("hoop-far"), Add("hoop-far")];
        (spray, pebble) = (Add("spray"), Add("pebble"));
        // Near halves come after the pebble and far ones before it, so that it passes through the
        // hoops.
        nearRims = [Add("hoop-near"), Add("hoop-near"), Add("hoop-near")];
        sparkle = Add("sparkle");
    }

    protected override void Pose(int move, float t)
    {
        // A parabola: 0 at both ends of the skip and 1 halfway.
        var height = 4 * t * (1 - t);
        pebble.At(0, Waterline + 40 + Leap * height).Turned(Maths.Lerp(18, -14, t));
        shadow.At(0, Waterline).Scale = new(1 - 0.45f * height);
        Burst(spray.At(-Stride * t, Waterline), 1.8f * t);
        // The second ripple carries on where the first ends: at t = 1 the first has age 1 / 1.4,
        // which is the second's at t = 0. It fades out at t = 0.4.
        foreach (var (i, ripple) in ripples.Index()) Burst(ripple.At(-Stride * (t + i), Waterline), (t + i) / 1.4f);
        // The pebble keeps its place and the hoops move left. They start at -210, 210 and 630 and
        // end one stride on, each where its neighbour began. The middle one meets the pebble at
        // the top of its leap, when the sparkle starts.
        for (var i = 0; i < farRims.Length; i++)
            farRims[i].Position = nearRims[i].Position = new(Stride * (i - 0.5f - t), Waterline + 40 + Leap);
        Burst(sparkle.At(farRims[1].Position), 2 * t - 1);
    }
}

/// <summary>A starship with jaws weaves from rock to rock and eats them.</summary>
internal sealed class MordaxTrailer() : Trailer(secondsPerMove: 0.8f)
{
    private const float Bite = 0.7f, ShipY = -30, Fall = 380;

    private static readonly float[] Lanes = [-150, 130, -40, 170, 0];

    private Node[] streaks = [], jaws = [];
    private Node rock = null!, ship = null!, flame = null!, crunch = null!;

    protected override void Cast()
    {
        streaks = [.. Enumerable.Range(0, 9).Select(_ => Add("streak"))];
        (rock, flame) = (Add("rock"), Add("flame"));
        jaws = [Add("jaw"), Add("jaw").Scaled(-1, 1)];
        (ship, crunch) = (Add("ship"), Add("crunch"));
    }

    protected override void Pose(int move, float t)
    {
        // Each move starts in the lane where the last one ended; move 0 comes from the last lane,
        // 0, and goes to -150.
        var (from, to) = (Lanes[(move + Lanes.Length - 1) % Lanes.Length], Lanes[move % Lanes.Length]);
        // The ship arrives at t = 0.7 and holds its lane for the rest of the move.
        var approach = Maths.Clamp01(t / Bite);
        var lean = (from - to) / 16 * float.SinPi(approach);
        // The jaws are fully open, at 38, from a third of the approach to eight ninths of it, and
        // shut on arrival.
        var gape = t < Bite ? 38 * Maths.Clamp01(3 * Math.Min(approach, 3 * (1 - approach))) : 0;

        ship.At(Maths.Lerp(from, to, (1 - float.CosPi(approach)) / 2), ShipY).Turned(lean);
        flame.At(ship.Position).Turned(lean).Scaled(1, 1 + 0.08f * float.SinPi(12 * t));
        jaws[0].At(ship.Position).Turned(lean + gape);
        jaws[1].At(ship.Position).Turned(lean - gape);
        rock.At(to, ShipY + 100 + Fall * (1 - approach)).Turned(200 * t).Scale = new(t < Bite ? Maths.Lerp(0, 1, 3 * approach) : 0);
        Burst(crunch.At(to, ShipY + 130), (t - Bite) / (1 - Bite));
        // Using move + t, not t alone, keeps the streaks from jumping between moves. Each falls
        // from 700 to -700 and starts over.
        foreach (var (i, streak) in streaks.Index()) streak.At(i * 80 - 320, 700 - (move + t + i * i * 0.37f) * 900 % 1400);
    }
}

/// <summary>A frog picks fireflies out of the dusk with its tongue.</summary>
internal sealed class QuibbetTrailer() : Trailer(secondsPerMove: 1.1f)
{
    private const float Strike = 0.35f, Catch = 0.5f, Gulp = 0.7f;

    private static readonly Vector2[] Haunts = [new(-230, 170), new(220, 210), new(-90, 250), new(260, 60), new(-270, 20)];

    private Node[] flies = [];
    private Node frog = null!, tongue = null!, tip = null!, sparkle = null!;

    protected override void Cast()
    {
        (frog, tongue, tip) = (Add("frog"), Add("tongue"), Add("tongue-tip"));
        flies = Array.ConvertAll(Haunts, _ => Add("firefly"));
        sparkle = Add("sparkle");
    }

    protected override void Pose(int move, float t)
    {
        // Puts back the position and scale that the catch changed in the last move, so it must
        // come before the lines that shrink a fly.
        foreach (var (i, fly) in flies.Index()) fly.At(Haunts[i] + Maths.Polar((move + t) * 230 + i * 100, 20)).Scale = Vector2.One;
        // The fly eaten in the last move grows back during this one.
        flies[(move + flies.Length - 1) % flies.Length].Scale = new(t);

        var prey = flies[move % flies.Length];
        // The aim is taken before the prey is moved to the tongue's tip, so the tongue and the
        // sparkle keep to the fly's own path.
        var (mouth, aim) = (tongue.Position, prey.Position);
        // Out from 0.35 to 0.5, back by 0.7: the smaller of the two slopes counts, so at t = 0.6
        // the reach is half.
        var reach = Maths.Clamp01(Math.Min((t - Strike) / (Catch - Strike), (Gulp - t) / (Gulp - Catch)));
        tongue.Turned(Maths.AngleOf(aim - mouth)).Scaled(reach * Vector2.Distance(aim, mouth) / tongue.Size.X, 1);
        tip.Position = Maths.Lerp(mouth, aim, reach);
        tongue.Active = tip.Active = reach > 0;
        // The caught fly rides the tip home and shrinks to nothing as the reach does.
        if (t > Catch) prey.At(tip.Position).Scale = new(MathF.Sqrt(reach));

        // The frog grows wider and flatter by up to 7 per cent, most at t = 0.85, and is itself
        // again at 1.
        var swallow = 0.07f * float.SinPi(Maths.Clamp01((t - Gulp) / (1 - Gulp)));
        frog.Scaled(1 + swallow, 1 - swallow).Image.Sprite = Art[reach > 0 ? "frog-agape" : "frog"];
        Burst(sparkle.At(aim), (t - Catch) / (1 - Catch));
    }
}
