namespace Quellgate.Game;

/// <summary>Press the right four of nine bulbs before the clock runs out and they all burst.</summary>
public sealed partial class Stage_12 : Room
{
    private const int Columns = 3;
    private const int ButtonsToPress = 4;
    private const float PressedScale = 0.9f;
    private const float WaveRate = 3;
    private const float WaveLag = 0.5f;
    private const float WaveScale = 1.3f;

    private static readonly Vector2 BoltTravel = new(19, 0);

    /// <summary>A pressed button shrinks towards a point a little off its middle, which depends on its column and row.</summary>
    private static readonly float[] ColumnPivots = [0.4f, 0.5f, 0.62f], RowPivots = [0.62f, 0.5f, 0.4f];

    private static readonly int[][] WaveLines = [[0], [1, 3], [2, 4, 6], [5, 7], [8]];

    public bool[] answer = [];

    /// <summary>The buttons, row by row. A white one is released, a grey one pressed.</summary>
    public Image[] buttonImages = [];

    private readonly float fallBackTime = 40;
    private Node[] locks = [], buttons = [];
    private Vector2[] lockPos = [], centerPivot = [], positions = [];
    private Image clockHand = null!;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        locks.PlaceAt(lockPos);
        clockHand.FillAmount = 1;
        CentreButtons();
        foreach (var button in buttons) button.Scale = Vector2.One;
        buttonImages.Tint(Color.White);
    }

    public void PointerClick(int _index)
    {
        if (Input.MouseReleased || Decided) return;
        gm.soundAudio.PlayOneShot(gm.a209);
        var (button, image) = (buttons[_index], buttonImages[_index]);
        var pivot = new Vector2(ColumnPivots[_index % Columns], RowPivots[_index / Columns]);
        button.Position -= (button.Pivot - pivot) * button.Size;
        button.Pivot = pivot;
        (button.Scale, image.Color) = image.Color == Color.White ? (new Vector2(PressedScale), Color.Grey) : (Vector2.One, Color.White);
        Check();
    }

    /// <summary>Only a finished tap counts: a press does nothing.</summary>
    public void PointerDown(int _index) { }

    /// <summary>Nor does sliding off a button.</summary>
    public void PointerExit(int _index) { }

    public override Routine ClearAnim() => Mechanisms.DrawBolts(locks, BoltTravel, rate: 2);

    public override Routine DieAnim()
    {
        foreach (var _ in buttons) gm.dieAudio.PlayOneShot(gm.a512);
        CentreButtons();
        var swollen = Array.ConvertAll(buttons, _ => Random.Range(1.6f, 2f));
        yield return Tween(20, t =>
        {
            foreach (var (i, button) in buttons.Index()) button.Scale = new(Lerp(1, swollen[i], t));
        });
        yield return Node.Shake(radius: 10, rate: 15);
    }

    protected override void Start()
    {
        (locks, clockHand, buttons) = (Children(0, 2), Child(4).Image, Array.ConvertAll(buttonImages, image => image.Node));
        (lockPos, positions, centerPivot) = (locks.Positions(), buttons.Positions(), Array.ConvertAll(buttons, button => button.Pivot));
        base.Start();
        Run(BtnAnimation());
        HushOwnSounds();
    }

    protected override void Update()
    {
        if (!FullyShown || Decided) return;
        KeepTicking(aud[0]);
        clockHand.Drain(fallBackTime);
        if (clockHand.FillAmount > 0) return;

        StopOwnSounds();
        Lose(Flag.GameDie_B);
    }

    /// <summary>A wrong button only hides the right ones that come after it.</summary>
    private void Check()
    {
        var pressed = Enumerable.Range(0, answer.Length).Where(i => buttonImages[i].Color == Color.Grey);
        if (pressed.TakeWhile(i => answer[i]).Count() < ButtonsToPress) return;
        StopOwnSounds();
        Win(Flag.GameClear_Wait);
    }

    private void CentreButtons()
    {
        foreach (var (i, button) in buttons.Index()) (button.Pivot, button.Position) = (centerPivot[i], positions[i]);
    }

    /// <summary>A swelling that crosses the grid from corner to corner.</summary>
    private Routine BtnAnimation()
    {
        var times = new float[WaveLines.Length];
        while (true)
        {
            for (var line = 0; line < times.Length && (line == 0 || times[line - 1] >= WaveLag); line++)
            {
                times[line] = Math.Min(2, times[line] + WaveRate * Time.DeltaTime);
                foreach (var i in WaveLines[line]) buttons[i].Scale = new(Lerp(1, WaveScale, PingPong(times[line])));
            }

            if (times[^1] == 2) yield break;
            yield return null;
        }
    }
}
