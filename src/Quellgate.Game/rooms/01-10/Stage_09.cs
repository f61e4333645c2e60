namespace Quellgate.Game;

/// <summary>Hold the button for eight seconds, with no clock to go by. Too short, the blade falls; too long, the knives close.</summary>
public sealed partial class Stage_09 : Room
{
    private const int RightCount = 8;
    private const float SwayAngle = 0.8f;

    private static readonly Vector2 BoltTravel = new(10, 0);

    // The blade's pivot is the top of its chains, far above the screen.
    private static readonly Vector2 Hanging = new(0, 1700), Fallen = new(0, 1000), Rebound = new(0, 1020);
    private static readonly Vector2 Stab = new(100, 0);

    private readonly Vector2 dropReadyPos = new(0, 2300), lockPos = new(-245, 0), closeKnifePos = new(140, -282);
    private Node lockRect = null!, rightKnife = null!, leftKnife = null!, dropKnife = null!;
    private Text timeText = null!;
    private float time, shakeTime;
    private bool isCount;

    /// <summary>The button was let go too soon, so it is the blade that kills and not the knives.</summary>
    private bool drop;

    private Coroutine? ReadyDropKnifeCoroutine;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        time = shakeTime = 0;
        isCount = drop = false;

        // Left raised, it would have the next pause of the application judge a count that never began.
        gm.systemBlock = false;
        timeText.Value = "?";
        lockRect.Position = lockPos;
        PlaceKnives(closeKnifePos);
        Stop(ref ReadyDropKnifeCoroutine);
        dropKnife.Position = Hanging;
    }

    public void StartCount()
    {
        if (Input.MousePressed) return;
        gm.systemBlock = isCount = true;
        gm.nextDoorSound.PlayOneShot(gm.a201);
    }

    public void Check(PointerEvent _bed)
    {
        if (Input.TouchCount > 0 && isCount && !pass) EndCount((int)time);
    }

    /// <summary>The application is paused during the count, which counts as letting go.</summary>
    public void PauseChecker() => EndCount((int)time);

    public override Routine ClearAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a509);
        yield return dropKnife.SlideTo(dropReadyPos, rate: 1);
        yield return Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 3);
    }

    public override Routine DieAnim() => drop ? DropBlade() : CloseKnives();

    protected override void Start()
    {
        (lockRect, timeText) = (Child(1), Child(3).Get<Text>());
        (rightKnife, leftKnife, dropKnife) = (Child(4), Child(5), Child(7));
        base.Start();
        Run(ref ReadyDropKnifeCoroutine, ReadyKnife());
    }

    protected override void FixedUpdate()
    {
        shakeTime += Time.DeltaTime;
        dropKnife.Sway(SwayAngle, shakeTime);
    }

    protected override void Update()
    {
        if (pass || !isCount) return;
        time += Time.DeltaTime;
        if (time >= RightCount + 1) EndCount((int)MathF.Round(time, MidpointRounding.AwayFromZero));
    }

    private void EndCount(int seconds)
    {
        (isCount, drop) = (false, seconds < RightCount);
        timeText.Value = $"{seconds}";
        Judge(seconds == RightCount, Flag.GameClear_Wait, Flag.GameDie_B);
    }

    private Routine ReadyKnife()
    {
        gm.nextDoorSound.PlayOneShot(gm.a509);
        yield return dropKnife.Slide(dropReadyPos, Hanging, rate: 1);
        ReadyDropKnifeCoroutine = null;
    }

    private Routine DropBlade()
    {
        gm.dieAudio.PlayOneShot(gm.a509);
        yield return dropKnife.SlideTo(Fallen, rate: 15);
        gm.dieAudio.PlayOneShot(gm.a502);
        for (var i = 0; i < 2; i++) yield return dropKnife.Slide(Fallen, Rebound, rate: 8);
    }

    private Routine CloseKnives()
    {
        gm.dieAudio.PlayOneShot(gm.a502);
        var closed = closeKnifePos - Stab;
        yield return Tween(8, t => PlaceKnives(Lerp(closeKnifePos, closed, t)));
        Run(leftKnife.Shake(radius: 3, rate: 5));
        yield return rightKnife.Shake(radius: 3, rate: 5);
    }

    private void PlaceKnives(Vector2 right) => (leftKnife.Position, rightKnife.Position) = (Mirrored(right), right);
}
