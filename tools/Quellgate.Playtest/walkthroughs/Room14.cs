/*
 * Leads a finger along the stage's waypoints between moving saws. Before each run Lead waits until
 * IsClear, which plays the run ahead against the saws' future places, finds no saw too near. The
 * forecast holds only if the finger really moves at UnitsPerSecond, so Move derives its time from
 * the same speed.
 */
namespace Quellgate.Playtest;

public sealed class Room14 : Walkthrough
{
    private const float UnitsPerSecond = 250;
    private const float Berth = 76;

    /// <summary>The one corner at which a player cannot wait.</summary>
    private const int SweptCorner = 4;

    /// <summary>Takes the button from the start to a waypoint, waiting at each corner until the saws leave a way.</summary>
    public static Finger Lead(Play game, int toWaypoint)
    {
        var finger = game.Press("button");
        for (var at = 0; at < toWaypoint;)
        {
            // From corner 3 the next stop is 5, so the run holds targets 3 to 5 and both legs are
            // checked before setting out. Asking for waypoint 4 therefore ends at 5.
            var next = at + 1 == SweptCorner ? at + 2 : at + 1;
            var run = game.Stage<Stage_14>().targets[at..(next + 1)];
            game.Until(() => IsClear(game, run));
            // The targets are measured from the middle of the screen, the finger from its corner.
            foreach (var corner in run[1..]) Move(finger, corner + Screen.Size / 2);
            at = next;
        }

        return finger;
    }

    public override void Win(Play game) => Lead(game, 11).Lift();

    public override void Lose(Play game)
    {
        var finger = game.Press("button").MoveBy(new(305, 0));
        game.Until(() => game.Gm.gameOver);
        finger.Lift();
    }

    public override void Begin(Play game) => Lead(game, 3);

    private static void Move(Finger finger, Vector2 to) => finger.MoveTo(to, Vector2.Distance(finger.Position, to) / UnitsPerSecond);

    private static bool IsClear(Play game, Vector2[] run)
    {
        var saws = game.Gm.currentDoor!.Node.GetInChildren<RotateWheel>();
        float travelled = 0;
        foreach (var (from, to) in run.Zip(run[1..]))
        {
            var length = Vector2.Distance(from, to);
            // A sample every 5 units is one every 0.02 seconds at this speed.
            for (float along = 0; along < length; along += 5)
            {
                var (button, seconds) = (Maths.Lerp(from, to, along / length), (travelled + along) / UnitsPerSecond);
                if (saws.Any(saw => Vector2.Distance(button, PlaceAfter(saw, seconds)) < Berth)) return false;
            }

            travelled += length;
        }

        return true;
    }

    private static Vector2 PlaceAfter(RotateWheel saw, float seconds) =>
        Maths.Lerp(saw.startPos, saw.endPos, Maths.PingPong(saw.moveTime + seconds * saw.speed));
}
