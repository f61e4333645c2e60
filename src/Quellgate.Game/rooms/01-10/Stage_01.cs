/*
 * Runs the room as a contest between the handle and the saws. PointerDown takes hold, Update
 * carries the finger's turn from finalAngle to the handle and wins at OpeningAngle, and PointerUp
 * lets the handle rattle or turn back. A press on a saw loses at once. HandleCoroutine is set
 * while the handle moves by itself and bars a new hold, so both handle routines must clear it when
 * they finish.
 */
namespace Quellgate.Game;

/// <summary>Turn the handle fifty degrees counter-clockwise. Touch any of the four saws and they have you.</summary>
public sealed partial class Stage_01 : WheelRoom
{
    private const float OpeningAngle = 50;
    private const float FullAngle = 90;
    private const float RattleBelow = 4;
    /// <summary>
    /// At 50 fixed steps a second, this is 600 degrees per second of game time.
    /// </summary>
    private const float SawDegreesPerStep = 12;

    private Node handle = null!, effect = null!;
    private Node[] wheels = [];

    /// <summary>The turn has not yet passed one degree, so going the wrong way only holds the handle still.</summary>
    private bool firstTouch = true;

    private Coroutine? HandleCoroutine;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        firstTouch = true;
        Stop(ref HandleCoroutine);
        handle.Angle = 0;
        effect.Active = false;
        if (!gm.gameOver) PlayOwnSounds();
    }

    public void PointerDown()
    {
        if (Input.MousePressed || HandleCoroutine != null || Input.TouchCount > 1 || Decided) return;
        TakeHold();
        finalAngle = 0;
    }

    public void PointerUp()
    {
        // Update clears push when it breaks a hold off, so the release that follows does not start
        // a second movement.
        if (Decided || !push) return;
        (push, firstTouch) = (false, true);
        // Let go at 3 degrees, the handle only rattles; at 20 it turns back to 0.
        Run(ref HandleCoroutine, finalAngle < RattleBelow ? ShakeHandle() : ReturnHandle());
        finalAngle = 0;
    }

    public void WheelPointerDown(int _i)
    {
        if (Input.MousePressed || Decided || Input.TouchCount == 0) return;
        var wheel = wheels[_i].WorldPosition;
        // The touch nearest to the saw marks the hit. The newest touch is put first because MinBy
        // keeps the first of equals, so it wins a tie.
        var finger = Input.Touches.Prepend(Input.Touches[^1]).MinBy(touch => Vector2.Distance(touch.Position, wheel))!.Position;
        (effect.WorldPosition, effect.Angle) = (finger, AngleOf(wheel - finger));
        Lose(Flag.GameDie_F);
    }

    public override Routine ClearAnim() => Mechanisms.OpenHandle(handle);

    public override Routine PassAnim() => Nothing();

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a503);
        yield return Mechanisms.Graze(effect, Node);
    }

    protected override void Start()
    {
        (handle, wheels, effect) = (Child(0), Children(1, 4), Child(7));
        base.Start();
        HushOwnSounds();
    }

    protected override void FixedUpdate()
    {
        foreach (var wheel in wheels) wheel.Angle += SawDegreesPerStep;
    }

    protected override void Update()
    {
        if (!FullyShown || !push || Decided) return;
        FollowFinger(handle);

        if (finalAngle >= OpeningAngle)
        {
            Win(Flag.GameClear);
        }
        else if (finalAngle < 0 && !firstTouch)
        {
            push = false;
            Restart(ref HandleCoroutine, ShakeHandle());
        }

        // This comes after the test above, which therefore judges by earlier frames. At -5 degrees
        // a fresh hold is just clamped to 0, but one that had reached 2 degrees is broken off with
        // a rattle.
        if (finalAngle > 1) firstTouch = false;
        handle.Angle = finalAngle = Math.Clamp(finalAngle, 0, FullAngle);
    }

    private Routine ShakeHandle()
    {
        yield return Mechanisms.RattleHandle(handle);
        HandleCoroutine = null;
    }

    private Routine ReturnHandle()
    {
        gm.nextDoorSound.PlayOneShot(gm.a101);
        yield return handle.TurnTo(0, rate: 12);
        HandleCoroutine = null;
    }
}
