/*
 * Runs a dial lock against a draining gauge. Start finds the parts by child index, so the order in
 * which Furnish adds them matters, then launches OpenScissors before resetting. Update drains the
 * gauge once the room is fully shown, blinks the lamp when it runs low and loses when it is empty,
 * while Check wins if the dials match the answer. The opening, the reset, ClearAnim and DieAnim
 * all move the same scissors holder.
 */
namespace Quellgate.Game;

/// <summary>Set four dials within a minute, or the scissors come down in three cuts.</summary>
public sealed partial class Stage_28 : Room
{
    private const float TimeLimit = 60;
    /// <summary>
    /// Share of the gauge left when the lamp starts blinking: with an even drain over 60 seconds,
    /// the last 18.
    /// </summary>
    private const float WarningFill = 0.3f;
    private const float OpenAngle = 50;
    private const float CutRate = 8;

    private static readonly Vector2 BoltTravel = new(46, 0), Retreat = new(0, 300), SparkOffset = new(0, -358);
    private static readonly Wait BlinkStep = Wait.Seconds(0.5f), SparkTime = Wait.Seconds(0.1f);

    /// <summary>Where the scissors wait, and then where each cut ends.</summary>
    private static readonly Vector2[] Stops = [new(0, 650), new(0, 367), new(0, 84), new(0, -200)];

    public Sprite[] numberSprites = [];
    public int[] answer = [];

    private Node lockRect = null!, scissorsPos = null!, effect = null!;
    private Vector2 lockPos;
    private CombinationVert_28[] combs = [];
    private Image gauge = null!, light_Die = null!;
    private Node[] scissors = [];
    private Coroutine? AnimCoroutine, TwinkleCoroutine;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        aud[0].Clip ??= gm.a208;
        aud[0].Loop = true;
        if (!gm.gameOver) aud[0].Play();
        lockRect.Position = lockPos;
        foreach (var comb in combs) comb.ResetComb();
        effect.Active = false;
        gauge.FillAmount = 1;
        // While OpenScissors runs, it owns the holder and blades, and placing them here would
        // break its glide. Once it has cleared this field, a reset undoes any cuts itself.
        if (AnimCoroutine == null)
        {
            scissorsPos.Position = Stops[0];
            SpreadBlades(1);
        }

        Stop(ref TwinkleCoroutine);
        light_Die.Color = Color.Clear;
    }

    public void Check()
    {
        // Compares in child order, which is left to right: 7, 2, 4, 3 wins, 2, 7, 4, 3 does not.
        if (combs.Take(answer.Length).Select(comb => comb.selectNum).SequenceEqual(answer)) Win(Flag.GameClear);
    }

    public override Routine ClearAnim()
    {
        // Stopped before the lamp is cleared, or the next blink would light it again.
        TwinkleCoroutine?.Stop();
        light_Die.Color = Color.Clear;
        yield return scissorsPos.SlideBy(Retreat, rate: 1);
        yield return Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 2, gm.a105);
    }

    public override Routine DieAnim()
    {
        for (var cut = 0; cut < Stops.Length - 1; cut++)
        {
            gm.dieAudio.PlayOneShot(gm.a526);
            // The blades are already open for the first cut, but each cut closes them, so later
            // ones must reopen them first.
            if (cut > 0) yield return Tween(CutRate, SpreadBlades);
            yield return Cut(Stops[cut], Stops[cut + 1]);
        }
    }

    protected override void Start()
    {
        combs = Array.ConvertAll(Children(0, 4), dial => dial.Get<CombinationVert_28>());
        (lockRect, gauge, light_Die, scissorsPos, effect) = (Child(9), Child(11).Image, Child(12).Image, Child(13), Child(14));
        (lockPos, scissors) = (lockRect.Position, [scissorsPos.Child(0), scissorsPos.Child(1)]);
        Run(ref AnimCoroutine, OpenScissors());
        base.Start();
        ResetDoorSettings();
    }

    protected override void Update()
    {
        if (!FullyShown || Decided) return;
        gauge.Drain(TimeLimit);
        if (gauge.FillAmount == 0)
        {
            TwinkleCoroutine?.Stop();
            light_Die.Color = Color.White;
            Lose(Flag.GameDie_B);
        }
        else if (gauge.FillAmount <= WarningFill && TwinkleCoroutine == null)
        {
            Log("Twinkle in");
            // The field stays set while the lamp blinks, so later frames don't start a second
            // blink.
            Run(ref TwinkleCoroutine, TwinkleAnim());
        }
    }

    /// <summary>From 0, closed, to 1, open.</summary>
    private void SpreadBlades(float open) => (scissors[0].Angle, scissors[1].Angle) = (OpenAngle * open, -OpenAngle * open);

    private Routine OpenScissors()
    {
        var (from, heard) = (scissorsPos.Position, false);
        yield return UntilFullyShown();
        yield return Tween(6, t =>
        {
            // Tried on each step of the tween, so a sound held back by a pause can still play
            // later, but only once.
            if (!heard && !gm.gameOver && Time.Scale == 1)
            {
                heard = true;
                aud[0].PlayOneShot(gm.a526);
            }

            scissorsPos.Position = Lerp(from, Stops[0], t);
            SpreadBlades(t);
        });
        AnimCoroutine = null;
    }

    private Routine TwinkleAnim()
    {
        while (true)
        {
            aud[0].PlayOneShot(gm.a302);
            light_Die.Color = Color.White;
            yield return BlinkStep;
            light_Die.Color = Color.Clear;
            yield return BlinkStep;
        }
    }

    private Routine Cut(Vector2 from, Vector2 to)
    {
        yield return Node.ShudderWhile(reach: 3, CutRate, t =>
        {
            // Halfway through the first cut the holder is at 508.5 and each blade at 25 degrees.
            scissorsPos.Position = Lerp(from, to, t);
            SpreadBlades(1 - t);
        });
        (effect.Position, effect.Active) = (scissorsPos.Position + SparkOffset, true);
        // Not waited for, so the next cut can begin while the spark still shows.
        Run(Spark());
    }

    private Routine Spark()
    {
        yield return SparkTime;
        effect.Active = false;
    }
}
