namespace Quellgate.Game;

/// <summary>Unwind the wheel clockwise, and keep your hand out of the burners' reach when the fourth light comes on.</summary>
public sealed partial class Stage_27 : WheelRoom
{
    /// <summary>The grip is lost about 253 units from the hub.</summary>
    private const float ReachSquared = 64000;

    /// <summary>The height, as a scale, from which the fires kill.</summary>
    private const float DeadlyHeight = 0.49f;

    private const float FireRate = 8;

    private static readonly Vector2 BoltTravel = new(102, 0), Parked = new(9999, 9999);
    private static readonly Wait CountStep = Wait.Seconds(0.6f), Burst = Wait.Seconds(1);

    /// <summary>How many turns the wheel is wound.</summary>
    public int answer = 6;

    /// <summary>A marker that follows the turning finger, and the lower left and upper right corners of the fire zone.</summary>
    public Node touchRect = null!, minRect = null!, maxRect = null!;

    private readonly Vector2 smallSize = new(0.1f, 0.05f), bigSize = new(0.3f, 0.5f);

    private Node wheelRect = null!, wheelShadow = null!;
    private Node[] lockRects = [], gears = [], gearShadows = [], fires = [];
    private Vector2[] lockPoss = [];
    private Image[] timerLights = [];

    /// <summary>The grip began at full winding, so going the wrong way only holds the wheel still.</summary>
    private bool guard;

    /// <summary>How far the wheel was wound a frame ago.</summary>
    private float storageAngle;

    private Coroutine? WheelCoroutine, FireCoroutine;

    /// <summary>The counter of turns left in the hub, by count, and the pilot lamps that say the hatch is free.</summary>
    private Sprite[] turnSprites = [];
    private Image zoneHeat = null!, turnsLeft = null!;
    private Node[] telltales = [];

    private float FullWinding => answer * 360;
    private bool FingerOverObject => Input.TouchCount > 0 && Input.IsPointerOverObject(Input.GetTouch(0).FingerId);

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (guard, finalAngle) = (false, FullWinding);
        lockRects.PlaceAt(lockPoss);
        SizeFires(smallSize);
        timerLights.Tint(Color.Clear);
        zoneHeat.Color = Color.ClearWhite;
        TurnGears(0);
        TurnWheel(finalAngle);
        ShowTurnsLeft();
        foreach (var lamp in telltales) lamp.Active = false;
        Stop(ref WheelCoroutine);
        Restart(ref FireCoroutine, FireCount());
    }

    public void PointerDown()
    {
        if (!FingerOverObject || WheelCoroutine != null || Input.TouchCount > 1 || Decided) return;
        TakeHold();
        storageAngle = finalAngle;
        if (finalAngle >= FullWinding) guard = true;
    }

    public void PointerUp()
    {
        if (FingerOverObject) LetGo();
    }

    public void MaskEvent() => Log("!!!!!!!!!!");

    public override Routine ClearAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a104);
        yield return Jolt(wheelRect, wheelShadow);
    }

    public override Routine PassAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a107);
        Stop(ref FireCoroutine);
        yield return Tween(1, t =>
        {
            TurnGears(-360 * t);
            DrawLocks(t);
        });
        ShowFree();
    }

    /// <summary>The fires, left standing at their full height, are the trap.</summary>
    public override Routine DieAnim() => Nothing();

    protected override void Start()
    {
        (lockRects, wheelShadow, wheelRect) = (Children(0, 2), Child(4), Child(5));
        (gearShadows, gears, fires, timerLights) = (Children(6, 2), Children(8, 2), Children(10, 5), ChildImages(15, 4));
        lockPoss = lockRects.Positions();
        base.Start();
    }

    protected override void Update()
    {
        // PointerUp passes over a release where nothing catches fingers, which would leave a grip without a finger.
        if (push && Input.TouchCount == 0) LetGo();

        if (FullyShown && push && !Decided)
        {
            touchRect.WorldPosition = Input.GetTouch(0).Position;
            if (Vector2.DistanceSquared(touchRect.Position, wheelRect.Position) >= ReachSquared)
            {
                LetGo();
                return;
            }

            Unwind();
        }

        TestFire();
    }

    private void Unwind()
    {
        FollowFinger(wheelRect);

        if (finalAngle > FullWinding && !guard)
        {
            push = false;
            aud[0].Stop();
            Run(ref WheelCoroutine, WheelAnim());
        }
        else if (finalAngle < FullWinding)
        {
            guard = false;
            if (finalAngle != storageAngle && !aud[0].IsPlaying) aud[0].Play();
        }

        storageAngle = finalAngle = Math.Clamp(finalAngle, 0, FullWinding);
        var wound = finalAngle / FullWinding;
        TurnWheel(finalAngle);
        TurnGears(-360 * wound);
        DrawLocks(1 - wound);
        ShowTurnsLeft();

        if (finalAngle != 0) return;
        push = false;
        Stop(ref FireCoroutine);
        ShowFree();
        Win(Flag.GameClear);
    }

    private void TestFire()
    {
        if (!FullyShown || Input.TouchCount == 0 || fires[0].Scale.Y < DeadlyHeight || Decided || Time.Scale != 1)
        {
            touchRect.WorldPosition = Parked;
        }
        else if (touchRect.Position == Vector2.Clamp(touchRect.Position, minRect.Position, maxRect.Position))
        {
            Stop(ref FireCoroutine);
            Lose(Flag.GameDie_A);
        }
    }

    private void LetGo()
    {
        push = false;
        if (aud[0].IsPlaying) StopOwnSounds();
    }

    /// <summary>The counter in the hub stands still while the wheel turns round it.</summary>
    private void TurnWheel(float angle)
    {
        wheelShadow.Angle = wheelRect.Angle = angle;
        turnsLeft.Node.Angle = -angle;
    }

    /// <summary>Whole turns still to go, so that it reads 0 only when the wheel is fully unwound.</summary>
    private void ShowTurnsLeft() => turnsLeft.Sprite = turnSprites[Math.Min((int)MathF.Ceiling(finalAngle / 360), turnSprites.Length - 1)];

    private void ShowFree()
    {
        turnsLeft.Sprite = turnSprites[0];
        zoneHeat.Color = Color.ClearWhite;
        foreach (var lamp in telltales) lamp.Active = true;
    }

    private void TurnGears(float angle)
    {
        for (var i = 0; i < gears.Length; i++) gearShadows[i].Angle = gears[i].Angle = angle;
    }

    private void DrawLocks(float open)
    {
        for (var i = 0; i < lockRects.Length; i++) lockRects[i].Position = Lerp(lockPoss[i], lockPoss[i] + BoltTravel, open);
    }

    private void SizeFires(Vector2 size)
    {
        foreach (var fire in fires) fire.Scale = size;
    }

    private Routine FireCount()
    {
        while (true)
        {
            yield return UntilFullyShown();
            for (var lit = 1; lit <= timerLights.Length; lit++)
            {
                yield return CountStep;
                gm.nextDoorSound.PlayOneShot(gm.a302);
                timerLights[lit - 1].Color = Color.White;
                zoneHeat.Color = Color.White with { A = (float)lit / timerLights.Length };
            }

            gm.dieAudio.PlayOneShot(gm.a504);
            yield return Tween(FireRate, t => SizeFires(Lerp(smallSize, bigSize, t)));
            yield return Burst;
            yield return Tween(FireRate, t => SizeFires(Lerp(bigSize, smallSize, t)));
            timerLights.Tint(Color.Clear);
            zoneHeat.Color = Color.ClearWhite;
        }
    }

    private Routine WheelAnim()
    {
        yield return Jam(TurnWheel);
        WheelCoroutine = null;
    }
}
