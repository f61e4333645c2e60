namespace Quellgate.Game;

/// <summary>Four boards of nine symbols, each to be tapped in order before the gauge fills. A wrong tap only restarts its board.</summary>
public sealed partial class Stage_24 : Room
{
    private const int Boards = 4;
    private const int Symbols = 9;
    private const float PauseSeconds = 0.5f;

    // The saws' heights, and their distances from the middle when they have dropped.
    private const float SawsAway = 2000, SawsDown = 700, SawsBounced = 715;
    private const float SawsWide = 350, SawsClosed = 140, SawsSlack = 185;

    private static readonly Vector2 BoltTravel = new(-15, 0);

    // A restart as the player sees it: the keys tapped rightly go out, the last first, between these shares of the pause, to this tint;
    // the board's alarm burns through most of the pause and fades in its last part.
    private const float UnwindFrom = 0.15f, UnwindTo = 0.8f, AlarmFadesFrom = 0.7f;
    private static readonly Color GoneOut = new(0.3f, 0.36f, 0.46f);

    /// <summary>Seconds for the gauge to fill, for all four boards together.</summary>
    public float targetTime;

    // Per kind, the nine symbols in order: plain, tapped rightly and tapped wrongly.
    public Sprite[] lowerCaseOff = [], lowerCaseBlue = [], lowerCaseRed = [];
    public Sprite[] upperCaseOff = [], upperCaseBlue = [], upperCaseRed = [];
    public Sprite[] pointOff = [], pointBlue = [], pointRed = [];
    public Sprite[] numberOff = [], numberBlue = [], numberRed = [];

    /// <summary>The kinds still to play, the present one first.</summary>
    private readonly List<ImageType> typeList = [];

    /// <summary>The symbol on each button; empty while no board is dealt.</summary>
    private readonly List<int> numList = [];

    private Node[] lockRects = [], saws = [], sparks = [];
    private Vector2[] lockVecs = [], sawVecs = [];
    private Image gauge = null!, alarm = null!;
    private Image[] passImage = [], buttonImages = [];

    /// <summary>Lit at each key tapped wrongly since its board was dealt, so that a mistake is still in sight once the board starts over.</summary>
    private Image[] misses = [];

    /// <summary>The symbol that is due next.</summary>
    private int num;

    private int passIndex;
    private bool numberSet;
    private Coroutine? ReadyDropSawCoroutine, WaitCoroutine;

    public enum ImageType { Lower, Upper, Point, Number }

    private (Sprite[] Off, Sprite[] Blue, Sprite[] Red) Pictures => typeList[0] switch
    {
        ImageType.Lower => (lowerCaseOff, lowerCaseBlue, lowerCaseRed),
        ImageType.Upper => (upperCaseOff, upperCaseBlue, upperCaseRed),
        ImageType.Point => (pointOff, pointBlue, pointRed),
        _ => (numberOff, numberBlue, numberRed),
    };

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (numberSet, passIndex, num) = (false, 0, 0);
        typeList.Clear();
        numList.Clear();
        gauge.FillAmount = 0;
        typeList.AddRange(RandomOrder(Boards).Select(kind => (ImageType)kind));

        lockRects.PlaceAt(lockVecs);
        saws.PlaceAt(sawVecs);
        passImage.Tint(Color.Clear);
        buttonImages.Tint(Color.Clear);
        alarm.Color = Color.Clear;
        misses.Tint(Color.Clear);
        sparks.SetActive(false);
        Stop(ref ReadyDropSawCoroutine);
        Stop(ref WaitCoroutine);
        foreach (var source in aud) source.Play(source == aud[0] ? gm.a208 : gm.a516);
    }

    public void PointerDown(int _i)
    {
        if (Input.MousePressed || Input.TouchCount > 1 || Decided || WaitCoroutine != null || numList.Count == 0) return;
        var (button, symbol) = (buttonImages[_i], numList[_i]);
        if (button.Sprite != Pictures.Off[symbol]) return;

        if (symbol == num)
        {
            gm.nextDoorSound.PlayOneShot(gm.a207);
            button.Sprite = Pictures.Blue[symbol];
            if (++num == numList.Count) FinishBoard();
        }
        else
        {
            gm.nextDoorSound.PlayOneShot(gm.a302);
            button.Sprite = Pictures.Red[symbol];
            misses[_i].Color = Color.White;
            var rightTaps = num;
            num = 0;
            Run(ref WaitCoroutine, Waiter(_pass: false));
            Run(ShowRestart(rightTaps));
        }
    }

    public override Routine ClearAnim()
    {
        yield return Tween(1, t => HoldSaws(Lerp(sawVecs[0].Y, SawsAway, t)));
        yield return Mechanisms.DrawBolts(lockRects, BoltTravel, rate: 3);
    }

    public override Routine DieAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a532);
        yield return Tween(15, t => HoldSaws(Lerp(sawVecs[0].Y, SawsDown, t)));
        for (var bounce = 0; bounce < 2; bounce++) yield return Tween(8, t => HoldSaws(Lerp(SawsBounced, SawsDown, t)));
        yield return Tween(3, t => SpreadSaws(Lerp(Math.Abs(sawVecs[0].X), SawsWide, MathF.Sin(t))));
        yield return Wait.Seconds(0.2f);

        yield return CloseSaws();
        sparks.SetActive(false);
        gm.soundAudio.PlayOneShot(gm.a517);
        yield return CloseSaws();
        sparks.SetActive(true);
        yield return Node.ShudderWhile(reach: 20, rate: 2);
        sparks.SetActive(false);
        yield return Tween(5, t => SpreadSaws(Lerp(SawsClosed, SawsSlack, t)));
    }

    protected override void Start()
    {
        (lockRects, gauge, passImage, buttonImages) = (Children(0, 2), Child(4).Image, ChildImages(5, Boards), ChildImages(9, Symbols));
        (saws, sparks, alarm, misses) = (Children(18, 2), Children(20, 5), Child(25).Image, ChildImages(26, Symbols));
        (lockVecs, sawVecs) = (lockRects.Positions(), saws.Positions());
        base.Start();
        Run(ref ReadyDropSawCoroutine, ReadySaw());
        HushOwnSounds();
    }

    protected override void Update()
    {
        if (!FullyShown || Decided) return;
        if (!numberSet)
        {
            numberSet = true;
            numList.AddRange(RandomOrder(Symbols));
            ShowPlainBoard();
        }

        gauge.FillAmount += Time.DeltaTime / targetTime;
        if (gauge.FillAmount < 1) return;
        aud[1].Stop();
        Lose(Flag.GameDie_H);
    }

    private List<int> RandomOrder(int count)
    {
        List<int> order = [];
        while (order.Count < count)
            if (Random.Range(0, count) is var drawn && !order.Contains(drawn)) order.Add(drawn);
        return order;
    }

    private void ShowPlainBoard()
    {
        foreach (var (k, symbol) in numList.Index()) buttonImages[k].Show(Pictures.Off[symbol], Color.White);
    }

    private void FinishBoard()
    {
        gm.soundAudio.PlayOneShot(gm.a301);
        passImage[passIndex].Color = Color.White;
        misses.Tint(Color.Clear);
        if (passIndex == Boards - 1)
        {
            Win(Flag.GameClear_Wait);
            return;
        }

        typeList.RemoveAt(0);
        numList.Clear();
        num = 0;
        passIndex++;
        Run(ref WaitCoroutine, Waiter(_pass: true));
    }

    /// <summary>The pause before the next board, or before the same one starts over.</summary>
    private Routine Waiter(bool _pass)
    {
        yield return Wait.Seconds(PauseSeconds);
        WaitCoroutine = null;
        if (_pass) numberSet = false;
        else ShowPlainBoard();
    }

    /// <summary>
    /// While the pause after a wrong tap lasts, the board's alarm fades and the keys tapped rightly go out in turn, the last first,
    /// so that it reads as the board unwinding to its start. The pause itself puts the keys back.
    /// </summary>
    private Routine ShowRestart(int rightTaps)
    {
        for (var t = 0f; WaitCoroutine != null; t += Time.DeltaTime / PauseSeconds)
        {
            alarm.Color = Lerp(Color.White, Color.ClearWhite, (t - AlarmFadesFrom) / (1 - AlarmFadesFrom));
            foreach (var (k, symbol) in numList.Index())
            {
                var unwound = (t - UnwindFrom) / (UnwindTo - UnwindFrom) * rightTaps;
                var goingOut = Math.Clamp(unwound - (rightTaps - 1 - symbol), 0, 1);
                if (symbol < rightTaps) buttonImages[k].Color = Lerp(Color.White, GoneOut, goingOut);
            }

            yield return null;
        }

        alarm.Color = Color.Clear;
    }

    private Routine ReadySaw()
    {
        yield return Tween(1, t => HoldSaws(Lerp(SawsAway, sawVecs[0].Y, t)));
        ReadyDropSawCoroutine = null;
    }

    private Routine CloseSaws() => Tween(15, t => SpreadSaws(Lerp(SawsWide, SawsClosed, t)));

    // The two saws are mirror images, and always move as one.
    private void HoldSaws(float height)
    {
        foreach (var saw in saws) saw.Position = saw.Position with { Y = height };
    }

    private void SpreadSaws(float distance)
    {
        foreach (var saw in saws) saw.Position = new(saw.Position.X < 0 ? -distance : distance, SawsDown);
    }
}
