/*
 * A reset starts ActiveDoll, which waits for the room to be shown and then runs DollAnim: the doll
 * rolls in, strikes, and the fuse burns segment by segment until the room is lost. Check compares
 * the dials with the answer and, if they match, stops that routine and wins. The burning segment
 * is held in index, which DollAnim advances and BurnSegment, Burn and CalculateAreaDist read.
 * Start has to measure the path before a reset runs, because segment times are shares of totDist.
 */
namespace Quellgate.Game;

/// <summary>A doll rolls in and lights a fuse. Set the four dials before it reaches the bombs.</summary>
public sealed partial class Stage_16 : Room
{
    private const float ApproachSeconds = 3;
    private const float WheelDegreesPerFrame = -2;
    private const float RaisedAngle = 120;
    private const float StruckAngle = -10;

    /// <summary>The waypoints at which the fuse splits into two mirrored branches, and at which they meet again.</summary>
    private const int Fork = 3, Join = 6;

    private static readonly Vector2 DollTravel = new(180, 0);
    private static readonly Vector2 BoltTravel = new(25, 0);
    /// <summary>
    /// Sparks not in use are moved here instead of being deactivated.
    /// </summary>
    private static readonly Vector2 Parked = new(2000, 0);

    public Sprite[] numberSprites = [];
    public int[] answer = [];
    public Vector2[] areaVectors = [], bombVectors = [];

    /// <summary>Seconds from the strike to the bombs.</summary>
    public float targetTime;

    private Node doorRect = null!, lockRect = null!, doll = null!, pickax = null!, wheel = null!, exploRect = null!;
    private Node[] effects = [];

    /// <summary>What each spark leaves behind: a strip of ash for every segment.</summary>
    private Node[] trails = [];

    private CombinationVert2[] combs = [];
    private Vector2 lockPos, dollPos;
    private Coroutine? DollCoroutine;

    /// <summary>The burning segment, from this waypoint to the next.</summary>
    private int index;

    /// <summary>The burning segment's time in seconds.</summary>
    private float areaDist;

    private float totDist;

    /// <summary>
    /// Furnish also makes this many strips of ash for each trail, so areaVectors has to be filled
    /// before the trails are built.
    /// </summary>
    private int SegmentCount => areaVectors.Length - 1;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        foreach (var comb in combs) comb.ResetComb();
        // Has to come before CalculateAreaDist, which reads index and would run past the end of
        // areaVectors after a fuse that burned to the end.
        index = 0;
        (lockRect.Position, doll.Position) = (lockPos, dollPos);
        pickax.WorldAngle = wheel.WorldAngle = 0;
        areaDist = CalculateAreaDist();
        ParkSparks();
        trails.SelectMany(trail => trail.Children).SetActive(false);
        exploRect.Active = false;
        if (gm.gameOver) return;

        DollCoroutine?.Stop();
        Run(ActiveDoll());
    }

    public void Check()
    {
        // Dials count in the order in which they were found, and each has to show the digit at its
        // own place in answer: 4, 7, 2, 6.
        if (Decided || !combs.Take(answer.Length).Select(comb => comb.selectNum).SequenceEqual(answer)) return;
        DollCoroutine?.Stop();
        Win(Flag.GameClear);
    }

    public override void SetPass()
    {
        // Skipping the room only stops the fuse; the dials are not checked and no win is declared
        // here.
        pass = true;
        DollCoroutine?.Stop();
    }

    public override Routine ClearAnim() => Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 2);

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a501);
        StopOwnSounds();
        yield return Mechanisms.Explode(exploRect, doorRect);
    }

    protected override void Start()
    {
        (doorRect, lockRect, doll) = (Child(4), Child(5), Child(7));
        (effects, trails, exploRect) = (Children(8, 4), Children(12, 4), Child(16));
        (pickax, wheel) = (doll.Child(0), doll.Child(1));
        combs = Node.GetInChildren<CombinationVert2>();
        (lockPos, dollPos, totDist) = (lockRect.Position, doll.Position, CalculateDistance());
        base.Start();
    }

    private float CalculateDistance() => areaVectors.Zip(areaVectors.Skip(1), Vector2.Distance).Sum();

    /// <summary>
    /// A segment gets the share of targetTime that its length has in the path, so the fuse burns at
    /// an even speed. The long upright one, 556 of about 1795 units, takes about 18.6 of the 60
    /// seconds.
    /// </summary>
    private float CalculateAreaDist() => Vector2.Distance(areaVectors[index], areaVectors[index + 1]) / totDist * targetTime;

    private Routine ActiveDoll()
    {
        yield return UntilFullyShown();
        // The handle of the fuse is kept so that Check and SetPass can stop it.
        Run(ref DollCoroutine, DollAnim());
    }

    private Routine DollAnim()
    {
        PlayOwnSounds(gm.a521);
        yield return Tween(1 / ApproachSeconds, t =>
        {
            // The wheel turns by a fixed step per call and not by t, so it needs its own check for
            // stopped time.
            if (Time.Scale > 0) wheel.Angle += WheelDegreesPerFrame;
            pickax.WorldAngle = LerpRotation(0, RaisedAngle, t);
            doll.Position = Lerp(dollPos, dollPos + DollTravel, t);
            // Rocks the doll between -2 and 2 degrees. At t = 1 PingPong gets 12.5 and gives 0.5,
            // so the doll ends upright.
            doll.WorldAngle = 4 * PingPong(t * 50 / 4) - 2;
        });

        // The blow takes a tenth of a second, and the 60 seconds start only after it.
        yield return Tween(10, t => pickax.WorldAngle = LerpRotation(RaisedAngle, StruckAngle, t));
        gm.soundAudio.PlayOneShot(gm.a520);
        PlayOwnSounds(gm.a519);

        for (; index < SegmentCount; index++)
        {
            areaDist = CalculateAreaDist();
            yield return null;
            yield return Tween(1 / areaDist, BurnSegment);
        }

        if (Decided) yield break;
        Lose(Flag.GameDie_F);
        ParkSparks();
    }

    private void BurnSegment(float progress)
    {
        var (from, to) = (areaVectors[index], areaVectors[index + 1]);
        // On the last segment all four sparks leave the same point, each for its own bomb, in the
        // time worked out for the path to the last bomb.
        if (index == SegmentCount - 1)
        {
            foreach (var (spark, bomb) in bombVectors.Index()) Burn(spark, from, bomb, progress);
            return;
        }

        Burn(0, from, to, progress);
        // Outside the two branches both sparks cover the same points and look like one.
        Burn(1, OnSecondBranch(index), OnSecondBranch(index + 1), progress);
    }

    private Vector2 OnSecondBranch(int waypoint) =>
        waypoint is > Fork and < Join ? Mirrored(areaVectors[waypoint]) : areaVectors[waypoint];

    private void Burn(int spark, Vector2 from, Vector2 to, float progress)
    {
        effects[spark].Position = Lerp(from, to, progress);
        // Each segment has its own strip, so those already burned stay in sight while this one
        // grows behind the spark.
        var ash = trails[spark].Child(index);
        (ash.Active, ash.Position, ash.Angle) = (true, from, AngleOf(to - from));
        ash.Size = ash.Size with { X = Vector2.Distance(from, to) * progress };
    }

    private void ParkSparks()
    {
        foreach (var spark in effects) spark.Position = Parked;
    }
}
