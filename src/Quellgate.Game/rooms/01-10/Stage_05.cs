/*
 * Runs a two-handed lever lock guarded by a pair of knives. PushOn opens the knives, which
 * otherwise block the levers, and PushOff closes them, fatally if a lever is being touched. The
 * drag handlers pass their side's flags to Pull, which starts the Valid countdown on the first
 * lever and wins on the second. Clear and Die both stop that countdown before they report the
 * verdict. ResetDoorSettings needs the nodes and rest positions that Start records.
 */
namespace Quellgate.Game;

/// <summary>Hold the button to part the knives, then pull both levers down together. Anything less, and the knives close.</summary>
public sealed partial class Stage_05 : Room
{
    private const float SecondsForSecondLever = 0.5f;
    private const float KnifeOpening = 200, KnifeStroke = 190, KnifeRate = 9;

    /// <summary>A pulled lever is its own picture, turned upside down.</summary>
    private const float PulledAngle = 180;

    private static readonly Vector2 BoltTravel = new(21, 0);

    private Node[] lockRect = [];
    private Vector2[] lockPos = [];
    private Node leftLever = null!, rightLever = null!, topKnife = null!, bottomKnife = null!;
    private Vector2 topPos, bottomPos;
    private bool push;
    private bool leftLeverTouch, rightLeverTouch, leftLeverDown, rightLeverDown;
    private Coroutine? KnifeCoroutine, ValidCoroutine;

    /// <summary>A finger dragged below this height on the screen pulls its lever.</summary>
    private float leverChangePosition;

    /// <summary>How far each knife stands from its rest position, away from the other.</summary>
    private float KnifeGap
    {
        // The top knife alone tells the gap, because the setter moves both by the same amount in
        // opposite directions. 0 is the rest position, and below 0 they have moved towards each
        // other.
        get => topKnife.Position.Y - topPos.Y;
        set => (topKnife.Position, bottomKnife.Position) = (topPos + new Vector2(0, value), bottomPos - new Vector2(0, value));
    }

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        lockRect.PlaceAt(lockPos);
        KnifeGap = 0;
        leftLever.AngleX = rightLever.AngleX = 0;
        push = leftLeverTouch = rightLeverTouch = leftLeverDown = rightLeverDown = false;
        Stop(ref KnifeCoroutine);
        // Pull takes null to mean that no countdown has begun, so a new attempt must start with
        // this cleared.
        Stop(ref ValidCoroutine);
    }

    public void PushOn()
    {
        if (Input.MousePressed) return;
        push = true;
        // Restarting through the shared field ends a closing stroke still under way, so two tweens
        // do not fight over KnifeGap.
        Restart(ref KnifeCoroutine, OpenKnife());
    }

    public void PushOff()
    {
        if (Decided || !push) return;
        push = false;
        // A finger merely resting on a lever counts as a hand between the knives, even if nothing
        // is pulled. With no finger there, the knives close without a verdict and the button can
        // be tried again.
        if (leftLeverTouch || rightLeverTouch) Die();
        else if (KnifeCoroutine != null) Restart(ref KnifeCoroutine, DieAnim());
    }

    public void LeftOn() => leftLeverTouch = true;

    public void RightOn() => rightLeverTouch = true;

    public void LeftOff() => LetGo(leftLever, ref leftLeverTouch, ref leftLeverDown);

    public void RightOff() => LetGo(rightLever, ref rightLeverTouch, ref rightLeverDown);

    public void LeftDrag(PointerEvent _data) => Pull(_data, leftLever, ref leftLeverDown, rightLeverTouch, rightLeverDown);

    public void RightDrag(PointerEvent _data) => Pull(_data, rightLever, ref rightLeverDown, leftLeverTouch, leftLeverDown);

    public override Routine ClearAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a103);
        yield return Tween(7, t =>
        {
            for (var i = 0; i < lockRect.Length; i++) lockRect[i].Position = lockPos[i] + BoltTravel * t;
        });
    }

    /// <summary>Also closes the knives, harmlessly, when the button is let go with no hand between them.</summary>
    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a204);

        // Knives that have already crossed go no further than one stroke, or quick taps would walk them off the levers.
        var end = Math.Max(KnifeGap, 0) - KnifeStroke;
        yield return Tween(KnifeRate, t => KnifeGap = Lerp(0, end, t));
    }

    public override void SetPass()
    {
        pass = true;
        // A countdown left running could still call Die after the room has been skipped.
        ValidCoroutine?.Stop();
    }

    protected override void Start()
    {
        (lockRect, leftLever, rightLever, topKnife, bottomKnife) = (Children(6, 2), Child(0), Child(1), Child(2), Child(3));
        (lockPos, topPos, bottomPos) = (lockRect.Positions(), topKnife.Position, bottomKnife.Position);
        // One height serves both levers, since Furnish sets them level.
        leverChangePosition = leftLever.WorldPosition.Y;
        base.Start();
    }

    private void LetGo(Node lever, ref bool touched, ref bool down)
    {
        // Once the verdict is in, the levers stay as they are.
        if (Decided) return;
        if (down) gm.nextDoorSound.PlayOneShot(gm.a105);
        (down, touched, lever.AngleX) = (false, false, 0);
    }

    /// <summary>
    /// The first pull needs the other lever held, and starts the countdown. Left at 0 s and right
    /// at 0.3 s wins at once in the last branch. If left is let go and gripped again in between,
    /// otherDown is false and right's pull decides nothing: left must be pulled again before Valid
    /// runs out.
    /// </summary>
    private void Pull(PointerEvent finger, Node lever, ref bool down, bool otherTouched, bool otherDown)
    {
        if (finger.Position.Y >= leverChangePosition || down || Decided) return;
        gm.nextDoorSound.PlayOneShot(gm.a105);
        (down, lever.AngleX) = (true, PulledAngle);
        if (!otherTouched) Die();
        else if (ValidCoroutine == null) Run(ref ValidCoroutine, Valid());
        else if (otherDown) Clear();
    }

    private Routine Valid()
    {
        yield return Wait.Seconds(SecondsForSecondLever);
        if (leftLeverDown && rightLeverDown) Clear();
        else Die();
    }

    private void Clear()
    {
        ValidCoroutine?.Stop();
        Win(Flag.GameClear_Wait);
    }

    private void Die()
    {
        ValidCoroutine?.Stop();
        Lose(Flag.GameDie_D);
    }

    private Routine OpenKnife()
    {
        gm.nextDoorSound.PlayOneShot(gm.a204);
        // Starting from the present gap keeps the knives from jumping when the button is pressed
        // again in mid-stroke.
        var start = KnifeGap;
        yield return Tween(KnifeRate, t => KnifeGap = Lerp(start, KnifeOpening, t));
    }
}
