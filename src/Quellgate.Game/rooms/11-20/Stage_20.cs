/*
 * Runs a room where the player winds a wheel, the wheel draws the first bolt, and a full wind
 * powers five buttons, one of which wins. Update does the winding: it holds finalAngle between
 * zero and FullAngle and hands over to WheelAnim at the lower end or WheelEndAnim at the upper.
 * WheelCoroutine is the shared lock, since PointerDown refuses a grip while it is set. Check then
 * decides the room, and ClearAnim, PassAnim or DieAnim plays the outcome. Start has to find the
 * child nodes before ResetDoorSettings can put them back.
 */
namespace Quellgate.Game;

/// <summary>Wind the wheel until the buttons light, then press the number of turns that it took. The other four are live.</summary>
public sealed partial class Stage_20 : WheelRoom
{
    private static readonly Vector2 BoltTravel = new(50, 0);
    private static readonly Vector2 SparkOffset = new(0, 86);

    /// <summary>The whole turns that the wheel takes, and so the right button.</summary>
    public int answer = 3;

    /// <summary>Unpowered and powered.</summary>
    public Sprite[] buttonGearSprites = [];

    private Node lock_1 = null!, lock_2 = null!;
    private Vector2 lockPos_1, lockPos_2, wheelPosition;
    private Image[] buttons = [];
    private Node[] btnRects = [], lightnings = [];
    private Node wheelRect = null!, wheelGear = null!, buttonGear = null!, sparkRect = null!;
    private Node wheelGearShadow = null!, buttonGearShadow = null!, wheelShadow = null!;
    private Image buttonGearImage = null!, electricShork = null!;

    /// <summary>How far the wheel had been turned a frame ago.</summary>
    private float storageAngle;

    /// <summary>Stays set once the wheel is fully wound, which locks it.</summary>
    private Coroutine? WheelCoroutine;

    private float FullAngle => answer * 360;
    private AudioSource Hum => aud[0];
    private AudioSource Ratchet => aud[1];

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        storageAngle = 0;
        (lock_1.Position, lock_2.Position, wheelRect.Position) = (lockPos_1, lockPos_2, wheelPosition);
        TurnWheel(0);
        TurnWheelGear(0);
        TurnButtonGear(0);
        buttonGearImage.Sprite = buttonGearSprites[0];
        sparkRect.Active = electricShork.Node.Active = false;
        buttons.Tint(Color.Grey);
        SetLightningHeight(1);
        lightnings.SetActive(false);
        // WheelEndAnim leaves this handle set, so the reset is what lets a fully wound wheel be
        // gripped again.
        Stop(ref WheelCoroutine);
        StopOwnSounds();
    }

    public void PointerDown()
    {
        if (Input.MousePressed || WheelCoroutine != null || Input.TouchCount > 1 || Decided) return;
        TakeHold();
        // Starts level with the wheel, so that Update sounds the ratchet only once the wheel has
        // moved on from where it was gripped.
        storageAngle = finalAngle;
    }

    public void PointerUp()
    {
        if (Input.MouseReleased) return;
        push = false;
        Ratchet.Stop();
    }

    public void Check(int _btnNum)
    {
        // The tint doubles as the power state: grey is dead until TurnOnButtons whitens it.
        // Numbers count from 1, so button 3 is buttons[2].
        if (buttons[_btnNum - 1].Color == Color.Grey || Decided) return;
        if (_btnNum == answer)
        {
            Win(Flag.GameClear);
            return;
        }

        sparkRect.Position = btnRects[_btnNum - 1].Position + SparkOffset;
        Lose(Flag.GameDie_G);
    }

    /// <summary>
    /// A win needs lit buttons and those need a full wind, so the first bolt is already out and
    /// only the lightning is left to shrink.
    /// </summary>
    public override Routine ClearAnim() => Unlock(gearTurns: 3, t => SetLightningHeight(1 - t));

    public override Routine PassAnim()
    {
        var (gearFrom, lockFrom) = (wheelGear.Angle, lock_1.Position);
        return Unlock(gearTurns: 1, t =>
        {
            // Active lightning means a full wind, with the first bolt already out. Otherwise the
            // gear and bolt go on from where the winding left them: after 540 of 1080 degrees the
            // bolt starts 25 units out.
            if (lightnings[0].Active)
            {
                SetLightningHeight(1 - t);
                return;
            }

            TurnWheelGear(Lerp(gearFrom, -360, t));
            lock_1.Position = Lerp(lockFrom, lockPos_1 + BoltTravel, t);
        });
    }

    public override Routine DieAnim()
    {
        yield return Mechanisms.Electrocute(electricShork, sparkRect.Get<Animator>());
        StopOwnSounds();
    }

    /// <summary>
    /// The child numbers follow the order in which Furnish adds the nodes. The rest positions are
    /// read before anything here moves the bolts or the wheel, because each reset returns to them.
    /// </summary>
    protected override void Start()
    {
        (btnRects, buttons, lock_1, lock_2) = (Children(0, 5), ChildImages(0, 5), Child(6), Child(7));
        (wheelGearShadow, buttonGearShadow, wheelGear, buttonGear) = (Child(10), Child(11), Child(12), Child(13));
        (wheelShadow, wheelRect, lightnings, sparkRect) = (Child(14), Child(15), Children(16, 2), Child(18));
        (buttonGearImage, electricShork) = (buttonGear.Image, Child(19).Image);
        (lockPos_1, lockPos_2, wheelPosition) = (lock_1.Position, lock_2.Position, wheelRect.Position);
        base.Start();
        foreach (var source in aud) (source.Clip, source.Loop) = source == Hum ? (gm.a529, true) : (gm.a521_2, false);
    }

    protected override void Update()
    {
        if (!FullyShown || !push || Decided) return;
        FollowFinger(wheelRect);

        // Turning back past zero jams the wheel. With push cleared, Update leaves the wheel alone
        // from the next frame, so WheelAnim can move it.
        if (finalAngle < 0)
        {
            push = false;
            Ratchet.Stop();
            Run(ref WheelCoroutine, WheelAnim());
        }
        else if (storageAngle != finalAngle && !Ratchet.IsPlaying)
        {
            Ratchet.Play();
        }

        // An overwound 1090 becomes exactly FullAngle, 1080, which is why the equality test below
        // can be relied on.
        storageAngle = finalAngle = Math.Clamp(finalAngle, 0, FullAngle);
        TurnWheel(finalAngle);
        TurnWheelGear(finalAngle);
        lock_1.Position = Lerp(lockPos_1, lockPos_1 + BoltTravel, finalAngle / FullAngle);
        if (finalAngle != FullAngle) return;
        push = false;
        Run(ref WheelCoroutine, WheelEndAnim());
    }

    private void TurnWheel(float angle) => wheelRect.Angle = wheelShadow.Angle = angle;

    private void TurnWheelGear(float angle) => wheelGear.Angle = wheelGearShadow.Angle = angle;

    private void TurnButtonGear(float angle) => buttonGear.Angle = buttonGearShadow.Angle = angle;

    private void SetLightningHeight(float height) => lightnings[0].Scale = lightnings[1].Scale = new(1, height);

    private void TurnOnButtons()
    {
        buttonGearImage.Sprite = buttonGearSprites[1];
        Hum.Play();
        buttons.Tint(Color.White);
        lightnings.SetActive(true);
    }

    private Routine WheelAnim()
    {
        yield return Jam(TurnWheel);
        // Gives the wheel back after a jam, which WheelEndAnim does not do.
        WheelCoroutine = null;
    }

    private Routine WheelEndAnim()
    {
        gm.nextDoorSound.PlayOneShot(gm.a104);
        // Noted before the jolt and put back after it, so that no offset is left behind.
        var (wheel, shadow) = (wheelRect.Position, wheelShadow.Position);
        TurnOnButtons();
        yield return Jolt(wheelRect, wheelShadow);
        (wheelRect.Position, wheelShadow.Position) = (wheel, shadow);
    }

    /// <summary>The button gear runs clockwise and draws the second bolt.</summary>
    private Routine Unlock(int gearTurns, Action<float> meanwhile)
    {
        gm.soundAudio.PlayOneShot(gm.a107);
        yield return Tween(1, t =>
        {
            meanwhile(t);
            // Three turns end at -1080 degrees and one at -360, while the bolt covers the same 50
            // units in both cases.
            TurnButtonGear(Lerp(0, -360 * gearTurns, t));
            lock_2.Position = Lerp(lockPos_2, lockPos_2 + BoltTravel, t);
        });
        (gm.soundAudio.Clip, gm.soundAudio.Loop) = (null, false);
    }
}
