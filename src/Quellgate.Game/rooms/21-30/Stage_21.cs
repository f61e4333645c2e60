/*
 * Runs a room that is won by stepping a twelve-hour display to the device's time and leaving it
 * there for ConfirmSeconds. A press goes from HourCtr or MinCtr through Press to StepDisplay, and
 * AutoChange repeats the step while the button is held. Each step ends in Check, which starts or
 * cancels Timer, and Timer tests the match again before it wins. Meanwhile Update drains the bar,
 * loses the room when it is empty and refreshes the copied clock.
 */
namespace Quellgate.Game;

/// <summary>Set the display to the time it is now and leave it there for a second. After forty seconds the lasers sweep the door.</summary>
public sealed partial class Stage_21 : Room
{
    private const float TimeLimit = 40;
    private const float ConfirmSeconds = 1;
    private const float RepeatAfterSeconds = 1;
    private const float RepeatEverySeconds = 0.1f;
    private const int LaserCount = 8;

    private static readonly Vector2 BoltTravel = new(10, 0);

    /// <summary>Seconds for a full bar to drain.</summary>
    public float stdTime;

    /// <summary>All the light of the lasers, which goes out when the door opens.</summary>
    public Image[] razers = [];

    private Node[] locks = [], razerDevices = [], oPositions = [], os = [];
    private Vector2[] lockPos = [];
    private Text timeText = null!;
    private Image countBar = null!;
    private int inputHour, inputMin;

    /// <summary>The room's copy of the device's clock.</summary>
    private int currentHour, currentMin;

    private Coroutine? ButtonCoroutine, TimerCoroutine;

    /// <summary>
    /// Wraps for steps of one: 13 becomes 1 and 0 becomes 12. Minutes wrap likewise without a
    /// carry, so going from 59 to 0 leaves the hour as it was.
    /// </summary>
    private int InputHour
    {
        get => inputHour;
        set => inputHour = value < 1 ? 12 : value > 12 ? 1 : value;
    }

    private int InputMin
    {
        get => inputMin;
        set => inputMin = value < 0 ? 59 : value > 59 ? 0 : value;
    }

    /// <summary>
    /// Hours compare modulo 12, so a display of 3 matches 15, and 12 matches both 0 and 12.
    /// </summary>
    private bool ShowsTheTime => inputHour % 12 == currentHour % 12 && inputMin == currentMin;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        stdTime = TimeLimit;
        (InputHour, InputMin) = (1, 0);
        // Shows 01:00 without calling Check, so a reset at one o'clock does not begin the
        // confirming second.
        ShowTime();
        countBar.FillAmount = 1;
        ReadClock();
        locks.PlaceAt(lockPos);
        FlipLasers(0);
        Stop(ref ButtonCoroutine);
        Stop(ref TimerCoroutine);
        if (!gm.gameOver) PlayOwnSounds();
    }

    public void HourCtr(bool _up) => Press(hour: true, _up);

    public void MinCtr(bool _up) => Press(hour: false, _up);

    public void PointUp()
    {
        if (!Input.MouseReleased) Stop(ref ButtonCoroutine);
    }

    public override Routine ClearAnim()
    {
        StopOwnSounds();
        razers.Tint(Color.Clear);
        yield return Mechanisms.DrawBolts(locks, BoltTravel, rate: 2, gm.a202);
    }

    public override Routine DieAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a531);
        yield return Tween(1.5f, t => FlipLasers(Lerp(0, 180, PingPong(4 * t))));
    }

    protected override void Start()
    {
        (locks, countBar, timeText) = (Children(0, 2), Child(2).Image, Child(3).Get<Text>());
        lockPos = locks.Positions();
        razerDevices = Array.ConvertAll(Children(10, LaserCount), mount => mount.Child(0));
        // Follows the nesting built by Furnish: the beam is the laser's first child and the muzzle
        // is the beam's.
        oPositions = Array.ConvertAll(razerDevices, device => device.Child(0).Child(0));
        os = Children(18, LaserCount);
        base.Start();
        HushOwnSounds();
    }

    protected override void Update()
    {
        if (FullyShown)
        {
            if (!pass) countBar.Drain(stdTime);
            // The bar stays empty after the loss, and isDie keeps the next frames from losing the
            // room again.
            if (countBar.FillAmount == 0 && !isDie) Lose(Flag.GameDie_C);
        }

        var now = Device.Now;
        // The hour has its own test for a clock that jumps by a whole hour, such as 10:15 to
        // 11:15, where the minute does not change.
        if (now.Minute != currentMin || (FullyShown && now.Hour != currentHour)) ReadClock();
    }

    private void ReadClock()
    {
        var now = Device.Now;
        (currentHour, currentMin) = (now.Hour, now.Minute);
    }

    private void Press(bool hour, bool up)
    {
        if (Input.MousePressed || Input.TouchCount > 1 || Decided) return;
        gm.nextDoorSound.PlayOneShot(gm.a207);
        StepDisplay(hour, up);
        Run(ref ButtonCoroutine, AutoChange(hour, up));
    }

    private void StepDisplay(bool hour, bool up)
    {
        if (hour) InputHour += up ? 1 : -1;
        else InputMin += up ? 1 : -1;
        ShowTime();
        Check();
    }

    private void ShowTime() => timeText.Value = $"{InputHour:D2}:{InputMin:D2}";

    /// <summary>Only a step of the display is checked: waiting for the clock to catch up with it opens nothing.</summary>
    private void Check()
    {
        if (ShowsTheTime) Run(ref TimerCoroutine, Timer());
        else Stop(ref TimerCoroutine);
    }

    private Routine AutoChange(bool _hour, bool _up)
    {
        yield return Wait.Seconds(RepeatAfterSeconds);
        while (true)
        {
            StepDisplay(_hour, _up);
            yield return Wait.Seconds(RepeatEverySeconds);
        }
    }

    private Routine Timer()
    {
        yield return Wait.Seconds(ConfirmSeconds);
        // During the wait the clock's minute may have changed or the bar may have run out.
        if (!ShowsTheTime || Decided) yield break;
        Win(Flag.GameClear_Wait);
        // StepDisplay does not look at Decided, so a button still held would go on changing the
        // display after the win.
        Stop(ref ButtonCoroutine);
        TimerCoroutine = null;
    }

    /// <summary>Turns every laser about the vertical: at 180 degrees its beam lies across the door.</summary>
    private void FlipLasers(float degrees)
    {
        for (var k = 0; k < LaserCount; k++)
        {
            razerDevices[k].AngleY = degrees;
            // The flares are children of the room and do not turn with the lasers, so each is
            // moved to its muzzle after the turn.
            os[k].WorldPosition = oPositions[k].WorldPosition;
        }
    }
}
