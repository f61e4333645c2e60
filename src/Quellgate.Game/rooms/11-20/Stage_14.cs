/*
 * Update projects the finger onto the current leg of the channel, so the button can slide only
 * along the line between two waypoints. The leg is held in index and its axis in dir; TurnCorner
 * changes both together when the finger leads round a corner. Reaching the last waypoint wins, and
 * DieFunc loses. PointerUp starts ReturnAnim, which walks the button back leg by leg, and no new
 * drag can begin until that has ended.
 */
namespace Quellgate.Game;

/// <summary>Drag the button along its channel, past the sliding saws. Let go and it runs back to the start.</summary>
public sealed partial class Stage_14 : Room
{
    /// <summary>
    /// Has to be the last index of targets, which holds twelve points.
    /// </summary>
    private const int Goal = 11;
    private const float CornerReach = 10;
    private const float ReturnUnitsPerFrame = 10;
    private const float SeatedScale = 0.7f;

    private static readonly Vector2 BoltTravel = new(10, 0);

    /// <summary>The waypoints. Every leg between two of them is level or upright, by turns.</summary>
    public Vector2[] targets = [];

    public bool btnTouch;

    private Node lockObj = null!, btnObj = null!, effect = null!;
    private RotateWheel[] wheels = [];
    private Vector2 lockPos, clampVector;
    private Direction dir;
    private Coroutine? ReturnCoroutine;

    /// <summary>The current leg runs from this waypoint to the next.</summary>
    private int index;

    /// <summary>The waypoint that last sounded.</summary>
    private int soundTrigger;

    public enum Direction { Horiz, Vert }

    /// <summary>A saw kills only while the button is held and the attempt has no outcome yet.</summary>
    public bool CanBeCut => btnTouch && !Decided;

    private int SettingIndex
    {
        get => index;
        set => index = Math.Clamp(value, 0, targets.Length - 1);
    }

    /// <summary>
    /// The far end of the current leg. The upper bound keeps it inside targets even if index stands
    /// on the last waypoint.
    /// </summary>
    private int ClampIndex => Math.Clamp(index + 1, 1, Goal);

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        lockObj.Position = lockPos;
        foreach (var wheel in wheels) (wheel.moveTime, wheel.speed) = (0, RotateWheel.UsualSpeed);
        (index, dir, soundTrigger) = (0, Direction.Horiz, 0);
        btnObj.Position = clampVector = targets[0];
        if (!gm.gameOver) PlayOwnSounds();
        btnTouch = false;
        effect.Active = false;
        Stop(ref ReturnCoroutine);
    }

    public void PointerDown()
    {
        // While the button is running back ReturnCoroutine is set, so it cannot be caught on the
        // way.
        if (!Input.MousePressed && ReturnCoroutine == null) btnTouch = true;
    }

    public void PointerUp(PointerEvent _bed)
    {
        // The axis can be reset at once, though index still counts down: the run ends on leg 0,
        // which is level, and dir is not read before then.
        if (Input.TouchCount == 0 || ReturnCoroutine != null || Decided) return;
        (dir, soundTrigger, btnTouch) = (Direction.Horiz, 0, false);
        Run(ref ReturnCoroutine, ReturnAnim());
    }

    /// <param name="_direc">Where the saw is.</param>
    public void DieFunc(Vector2 _direc)
    {
        HaltSaws();
        (effect.Position, effect.WorldAngle) = (Lerp(clampVector, _direc, 0.3f), AngleOf(_direc - clampVector));
        Lose(Flag.GameDie_F);
    }

    public override Routine ClearAnim()
    {
        // This runs as soon as the method is called, while the body of Unlock waits until its
        // routine is stepped.
        btnObj.Position = targets[^1];
        return Unlock(t => (btnObj.Image.Color, btnObj.Scale) = (Lerp(Color.White, Color.Grey, t), new(Lerp(1, SeatedScale, t))));
    }

    public override Routine PassAnim() => Unlock(meanwhile: null);

    public override Routine DieAnim() => Mechanisms.Graze(effect, Node);

    protected override void Start()
    {
        (lockObj, btnObj, effect, wheels) = (Child(0), Child(2), Child(7), Node.GetInChildren<RotateWheel>());
        lockPos = lockObj.Position;
        base.Start();
        HushOwnSounds();
    }

    protected override void Update()
    {
        if (Input.TouchCount != 1 || !btnTouch || Decided || gm.gameOver) return;
        btnObj.WorldPosition = Input.GetTouch(0).Position;
        // Corners are judged by the point in the channel, but btnObj.Position keeps the raw finger
        // position, which TurnCorner needs to see where the finger is heading.
        clampVector = CalCulateVector2();

        if (TouchedWaypoint() is { } waypoint)
        {
            // One click per waypoint: lingering at a corner is silent, and so is the start,
            // because soundTrigger begins at 0.
            if (waypoint != soundTrigger) gm.nextDoorSound.PlayOneShot(gm.a209);
            soundTrigger = waypoint;
            if (waypoint == Goal)
            {
                gm.nextDoorSound.PlayOneShot(gm.a103);
                HaltSaws();
                Win(Flag.GameClear);
                return;
            }

            if (waypoint > 0) TurnCorner(waypoint, finger: btnObj.Position);
        }

        // Clamped a second time because TurnCorner may have changed the leg. Only now does the
        // button leave the finger and snap into the channel.
        btnObj.Position = clampVector = CalCulateVector2();
    }

    private static Direction AxisOf(int leg) => leg % 2 == 0 ? Direction.Horiz : Direction.Vert;

    /// <summary>The point of the current leg that is nearest to the button.</summary>
    private Vector2 CalCulateVector2()
    {
        // As a leg is level or upright, the box around its ends is the leg itself, and clamping to
        // it gives the nearest point. On leg 0 a finger at (100, 300) gives (100, 270). Min and
        // Max are needed because some legs run left or down.
        var (start, end) = (targets[index], targets[ClampIndex]);
        return Vector2.Clamp(btnObj.Position, Vector2.Min(start, end), Vector2.Max(start, end));
    }

    private int? TouchedWaypoint() =>
        Vector2.Distance(clampVector, targets[ClampIndex]) <= CornerReach ? ClampIndex
        : Vector2.Distance(clampVector, targets[index]) <= CornerReach ? index
        : null;

    /// <summary>Takes the corner's other leg, forwards or backwards, once the finger is past the corner in its direction.</summary>
    private void TurnCorner(int corner, Vector2 finger)
    {
        // Arriving means standing on the leg that leads into the corner. At corner 1, leg 0 is
        // level: with dir Horiz the way on is down to waypoint 2 and index becomes 1; with dir
        // Vert the way is back to waypoint 0 and index becomes 0.
        var arriving = dir == AxisOf(corner - 1);
        var way = targets[arriving ? corner + 1 : corner - 1] - targets[corner];
        // A positive dot product means that the finger is past the corner towards the other leg.
        // Otherwise the button stays on its leg.
        if (Vector2.Dot(finger - targets[corner], way) <= 0) return;
        SettingIndex = arriving ? corner : corner - 1;
        dir = AxisOf(SettingIndex);
        if (arriving && corner == 8) Log($"8 in{corner}");
    }

    private void HaltSaws()
    {
        StopOwnSounds();
        foreach (var wheel in wheels) wheel.speed = 0;
    }

    private Routine Unlock(Action<float>? meanwhile)
    {
        gm.soundAudio.PlayOneShot(gm.a103);
        StopOwnSounds();
        yield return Tween(2, t =>
        {
            lockObj.Position = Lerp(lockPos, lockPos + BoltTravel, t);
            meanwhile?.Invoke(t);
        });
    }

    private Routine ReturnAnim()
    {
        while (true)
        {
            // Each frame takes 10 units off the distance to the start of the leg: from 25 it goes
            // to 15, 5 and 0. At 0 the waypoint itself is used, which also avoids normalizing a
            // vector of no length, and the next frame starts on the leg before.
            var (start, way) = (targets[index], clampVector - targets[index]);
            var remaining = Math.Max(0, way.Length() - ReturnUnitsPerFrame);
            btnObj.Position = clampVector = remaining == 0 ? start : start + Vector2.Normalize(way) * remaining;
            if (remaining == 0)
            {
                gm.nextDoorSound.PlayOneShot(gm.a209);
                if (index == 0) break;
                SettingIndex--;
            }

            yield return null;
        }

        // Lets PointerDown accept a new drag.
        ReturnCoroutine = null;
    }
}
