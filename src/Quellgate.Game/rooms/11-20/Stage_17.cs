namespace Quellgate.Game;

/// <summary>Pull the revolver's trigger three times and live. Each shot is a fresh draw: the bullet on show is only for show.</summary>
public sealed partial class Stage_17 : Room
{
    private const int ShotsToWin = 3;
    private const float ChamberDegrees = 60;
    private const float SpinDegrees = 1800;
    private const float ArmOpen = -110;
    private const float SpinRate = 3;

    private static readonly Vector2 BoltTravel = new(30, 0);
    private static readonly Vector2 ShadowDrop = new(0, -30);

    private Node doorRect = null!, lockObj = null!;
    private Vector2 lockPos;
    private Image[] lights = [];
    private Node shadow = null!, swingRect = null!, muzzleRect = null!, chamber = null!, bullet = null!, exploRect = null!;
    private Vector2 exploPos;

    /// <summary>This attempt's opening spin has been started.</summary>
    private bool standBy;

    /// <summary>A shot kills this many times in ten. Every reset lowers it, the one before the first attempt too.</summary>
    private int probability = 4;

    private int shotStack;
    private Coroutine? MixCoroutine, ShotCoroutine;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (standBy, shotStack) = (false, 0);
        lights.Tint(Color.Clear);
        Stop(ref MixCoroutine);
        Stop(ref ShotCoroutine);
        (exploRect.Active, exploRect.Position, doorRect.Position) = (false, exploPos, Vector2.Zero);
        (swingRect.Angle, chamber.Angle, lockObj.Position) = (ArmOpen, 0, lockPos);
        probability = Math.Clamp(probability - 1, 1, 3);
    }

    public void Mix()
    {
        if (Input.MouseReleased) return;
        gm.nextDoorSound.PlayOneShot(gm.a207);
        if (MixCoroutine != null || Decided) return;
        BulletPositioner();
        Run(ref MixCoroutine, RemixAnim());
    }

    public void Shot()
    {
        if (Input.MouseReleased) return;
        gm.nextDoorSound.PlayOneShot(gm.a207);
        if (MixCoroutine != null || ShotCoroutine != null || Decided) return;

        // A fatal shot decides the attempt now, though it is reported only once the hammer has fallen.
        die = Check();
        Run(ref ShotCoroutine, ShotAnim());
    }

    public override Routine ClearAnim() => Mechanisms.DrawBolts([lockObj], BoltTravel, rate: 4);

    public override Routine DieAnim() => Mechanisms.Explode(exploRect, doorRect);

    protected override void Start()
    {
        (doorRect, lockObj, lights, shadow) = (Node, Child(0), ChildImages(1, ShotsToWin), Child(4));
        (swingRect, muzzleRect, exploRect) = (Child(5), Child(6), Child(10));
        chamber = swingRect.Child(0);
        bullet = chamber.Child(0);
        (lockPos, exploPos, chamber.Angle) = (lockObj.Position, exploRect.Position, 0);
        base.Start();
    }

    protected override void Update()
    {
        if (FullyShown && !standBy)
        {
            standBy = true;
            Run(ref MixCoroutine, MixAnim());
        }

        if (swingRect.WorldAngle == 0) return;
        PlaceShadow();
        (shadow.WorldAngle, bullet.Angle) = (chamber.WorldAngle, 0);
    }

    /// <summary>Counts a shot, and draws whether it kills.</summary>
    private bool Check()
    {
        var draw = Random.Range(1, 11);
        if (shotStack >= ShotsToWin) return false;
        shotStack++;
        return draw <= probability;
    }

    private void BulletPositioner() => chamber.Angle = -ChamberDegrees * Random.Range(1, 6);

    private void PlaceShadow() => shadow.WorldPosition = chamber.WorldPosition + ShadowDrop;

    private Routine RemixAnim()
    {
        gm.nextDoorSound.PlayOneShot(gm.a522);
        yield return swingRect.Spin(0, ArmOpen, SpinRate);
        yield return MixAnim();
    }

    /// <summary>The open cylinder spins, and spins on while it is snapped shut. Whole turns leave it as it stood.</summary>
    private Routine MixAnim()
    {
        yield return gm.waitTime;
        var from = chamber.Angle;
        gm.nextDoorSound.PlayOneShot(gm.a523);
        yield return chamber.Spin(from, from + SpinDegrees, SpinRate);
        yield return Tween(SpinRate, t => (swingRect.Angle, chamber.Angle) = (Lerp(ArmOpen, 0, t), Lerp(from, from + SpinDegrees, t)));
        yield return Recoil(5);
        MixCoroutine = null;
    }

    // The room can be skipped while a shot is under way; that shot then neither kills nor wins.
    private Routine ShotAnim()
    {
        yield return chamber.Spin(chamber.Angle, chamber.Angle - ChamberDegrees, rate: 10);
        var light = lights[shotStack - 1];
        if (die && !pass)
        {
            gm.dieAudio.PlayOneShot(gm.a525);
            gm.nextDoorSound.PlayOneShot(gm.a301);
            light.Color = Color.Red;
            Lose(Flag.GameDie_F);
        }
        else
        {
            gm.nextDoorSound.PlayOneShot(gm.a524);
            gm.nextDoorSound.PlayOneShot(gm.a301);
            yield return Recoil(2);
            light.Color = Color.Green;
            if (shotStack >= ShotsToWin && !pass) Win(Flag.GameClear_Wait);
        }

        ShotCoroutine = null;
    }

    /// <summary>The gun jumps left, right and back, a frame each.</summary>
    private Routine Recoil(float reach)
    {
        var (barrel, arm) = (muzzleRect.Position, swingRect.Position);
        Jump(-reach);
        yield return null;
        Jump(reach);
        yield return null;
        Jump(0);

        void Jump(float x)
        {
            (muzzleRect.Position, swingRect.Position) = (barrel + new Vector2(x, 0), arm + new Vector2(x, 0));
            PlaceShadow();
        }
    }
}
