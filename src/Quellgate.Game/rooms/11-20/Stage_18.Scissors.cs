/*
 * Poses and animates the scissors, both for the warning at the start and for the death. Two
 * numbers describe a pose: the lean of the springs and the angle of the blades. SetSprings bends
 * the springs and carries the blades to their tips, while SetBlades only turns the blades.
 * BindScissors has to run before the rest, which work on the nodes it finds.
 */
namespace Quellgate.Game;

// The trap: a pair of scissors on either side of the door, each carried on two springs of three hinged segments.
public sealed partial class Stage_18
{
    private const float ScissorsIn = 470, ScissorsOut = 675, ScissorsHeight = -320;
    /// <summary>
    /// Degrees of lean, so the smaller number reaches further: the four link lengths of 110 in a
    /// spring span 440 * cos 60 = 220 stretched, and about 114 folded.
    /// </summary>
    private const float Folded = 75, Stretched = 60;
    private const float BladesOpen = 80, BladesReady = 75;

    private Node scissors_1 = null!, scissors_2 = null!, positioner_1 = null!, positioner_2 = null!;
    private Node knife_1 = null!, knife_2 = null!, knife_3 = null!, knife_4 = null!;
    private Node[] spring_1 = [], spring_2 = [], spring_3 = [], spring_4 = [];

    public override Routine DieAnim()
    {
        yield return Stretch();
        gm.soundAudio.PlayOneShot(gm.a526);
        yield return Tween(10, t => SetBlades(Lerp(BladesOpen, 0, t)));
        yield return gm.waitTime;
        yield return Tween(3, t =>
        {
            SetSprings(Lerp(Stretched, Folded, t));
            SetBlades(Lerp(0, BladesOpen, t));
        });
    }

    private static Node[] Segments(Node first) => [first, first.Child(0), first.Child(0).Child(0)];

    /// <summary>A zigzag whose segments all lean by the same angle, up and down in turn.</summary>
    private static void Pose(Node[] spring, float lean) =>
        (spring[0].Angle, spring[1].Angle, spring[2].Angle) = (lean, -2 * lean, 2 * lean);

    /// <summary>
    /// The child numbers follow the order in which FurnishScissors adds them: two springs, then two
    /// blades.
    /// </summary>
    private void BindScissors(Node left, Node right)
    {
        (scissors_1, spring_1, spring_2) = (left, Segments(left.Child(0)), Segments(left.Child(1)));
        (scissors_2, spring_3, spring_4) = (right, Segments(right.Child(0)), Segments(right.Child(1)));
        (knife_1, knife_2, knife_3, knife_4) = (left.Child(2), left.Child(3), right.Child(2), right.Child(3));
        (positioner_1, positioner_2) = (spring_1[2].Child(0), spring_3[2].Child(0));
        SetSprings(Folded);
    }

    /// <summary>The warning: the scissors come in, reach out, and snap twice.</summary>
    private Routine Opening()
    {
        yield return UntilFullyShown();
        yield return Tween(5, t => PlaceScissors(Lerp(ScissorsOut, ScissorsIn, t)));
        yield return Stretch();

        // Kept outside the loop, so the second snap goes on from the point in the swing where the
        // first one stopped.
        float bite = 0;
        for (var snap = 0; snap < 2; snap++)
        {
            aud[0].PlayOneShot(gm.a526);
            yield return Tween(4, _ => SetBlades(Lerp(BladesOpen, 0, PingPong(bite += Time.DeltaTime * 8))));
        }

        yield return Tween(3, t => SetSprings(Lerp(Stretched, Folded, t)));
    }

    private Routine Stretch() => Tween(10, t => SetSprings(Lerp(Folded, Stretched, t)));

    private void TakeReadyPose()
    {
        PlaceScissors(ScissorsIn);
        SetSprings(Folded);
        SetBlades(BladesReady);
    }

    private void PlaceScissors(float x) => (scissors_1.Position, scissors_2.Position) = (new(-x, ScissorsHeight), new(x, ScissorsHeight));

    private void SetSprings(float lean)
    {
        foreach (var spring in (ReadOnlySpan<Node[]>)[spring_1, spring_2, spring_3, spring_4]) Pose(spring, lean);
        // The blades are not children of the springs, so they have to be moved to the tip by hand,
        // and only after Pose has put the tip in its new place.
        knife_1.WorldPosition = knife_2.WorldPosition = positioner_1.WorldPosition;
        knife_3.WorldPosition = knife_4.WorldPosition = positioner_2.WorldPosition;
    }

    private void SetBlades(float angle) => (knife_1.Angle, knife_2.Angle, knife_3.Angle, knife_4.Angle) = (angle, -angle, angle, -angle);
}
