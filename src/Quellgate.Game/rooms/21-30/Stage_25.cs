/*
 * Lets the player draw a road over a six by six grid while a timer drains. CheckNextRoad collects
 * the free neighbours of the road's end, Twinkle lights them, and Click_Interaction accepts a tap
 * on one of them, extends the road and either offers new candidates, wins or loses. A cell's line
 * piece is both its picture and the record of whether the road has passed it, so colours must be
 * changed in step with roadIndexes and nextIndexes.
 */
namespace Quellgate.Game;

/// <summary>Draw one road through every open cell within a minute. A dead end sends the button back along it, onto the detonator.</summary>
public sealed partial class Stage_25 : Room
{
    private const int Columns = 6;
    private const int Cells = Columns * Columns;
    /// <summary>
    /// The four taken off are the closed cells that Furnish leaves without a line piece. If their
    /// number changes, this must change too, or a full road is not recognised.
    /// </summary>
    private const int FullRoad = Cells - 4;
    /// <summary>
    /// Cells count row by row from the top, so 30 is row 5, column 0: the bottom left corner.
    /// </summary>
    private const int StartCell = 30;
    private const int WheelsPerArm = 5;
    private const float TimeLimit = 60;

    // The arms' distances from the middle: out of sight, during play, and closed.
    private const float startArmValue = 1200, readyArmValue = 965, dieStartValue = 565;

    private static readonly Vector2 BoltTravel = new(25, 0);
    private static readonly Vector2 BombTravel = new(0, 22);

    /// <summary>The wheels' degrees per fixed step.</summary>
    public float speed = 5;

    /// <summary>The straight piece, upright, and the corner that joins below and right.</summary>
    public Sprite[] lineSprites = [];

    /// <summary>The cell as it blinks before a death, and as it normally is.</summary>
    public Sprite[] slotSprites = [];

    private readonly Color whiteClear = Color.ClearWhite;
    /// <summary>
    /// In the order visited, the start cell first and the newest cell last. It holds at least the
    /// start cell after a reset.
    /// </summary>
    private readonly List<int> roadIndexes = [];

    /// <summary>The candidates: the cells that may be tapped next.</summary>
    private readonly List<int> nextIndexes = [];

    private Node bombBtn = null!, movingBtn = null!;
    private Node[] arms = [], wheels = [], locks = [], slots = [], effects = [];
    private Vector2 bombBtnVec;
    private Vector2[] lockVecs = [];
    private Image timer = null!, alert = null!;
    private Image[] slotImages = [];

    /// <summary>A closed cell has no line piece.</summary>
    private Image?[] lineImages = [];

    /// <summary>
    /// ShowCoroutine keeps its value after the entrance has ended, as the sign that it has been
    /// started. ButtonMoveCoroutine is cleared when the slide ends, and blocks taps until then.
    /// </summary>
    private Coroutine? ShowCoroutine, ButtonMoveCoroutine, TwinkleCoroutine;

    private AudioSource Ticking => aud[0];
    private AudioSource Whine => aud[1];

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        if (Whine.Clip == null) (Whine.Clip, Whine.Loop) = (gm.a516, true);
        if (!gm.gameOver) Whine.Play();
        roadIndexes.Clear();
        nextIndexes.Clear();

        locks.PlaceAt(lockVecs);
        (timer.FillAmount, alert.Color) = (1, Color.Clear);
        (bombBtn.Position, movingBtn.Position) = (bombBtnVec, slots[StartCell].Position);
        foreach (var cell in slotImages) cell.Show(slotSprites[1], Color.Clear);
        // A clear line piece means a free cell to CheckNextRoad, so this has to come before the
        // first search below.
        lineImages.OfType<Image>().Tint(Color.Clear);
        effects.SetActive(false);

        // The arms make their entrance on the first reset. Later resets stop it, in case it still
        // runs, and put the arms straight into place.
        if (ShowCoroutine == null)
        {
            Run(ref ShowCoroutine, ShowAnim());
        }
        else
        {
            ShowCoroutine.Stop();
            PlaceArms(readyArmValue);
        }

        Stop(ref ButtonMoveCoroutine);
        Stop(ref TwinkleCoroutine);

        var canGoOn = CheckNextRoad(StartCell);
        roadIndexes.Add(StartCell);
        slotImages[StartCell].Color = Color.White;
        lineImages[StartCell]!.Show(lineSprites[0], Color.White);
        if (canGoOn) Run(ref TwinkleCoroutine, Twinkle(nextIndexes));
    }

    public void Click_Interaction(int _btnNum)
    {
        if (Input.TouchCount > 1 || Input.MousePressed || Decided) return;
        if (ButtonMoveCoroutine != null || !nextIndexes.Contains(_btnNum)) return;
        // The panes are cleared by way of the list, so the list may be emptied only afterwards.
        HideCandidates();
        nextIndexes.Clear();
        // The cell being left must count as taken before the search, or it would be offered again
        // as a neighbour of the new one. The new cell's own piece stays clear until the next tap
        // decides its shape.
        lineImages[roadIndexes[^1]]!.Color = Color.White;
        var canGoOn = CheckNextRoad(_btnNum);
        roadIndexes.Add(_btnNum);
        // The start cell keeps its upright piece, and ShapeLastPiece needs three cells. So the
        // first step just raises the bomb button, which PressBomb later pushes down.
        if (roadIndexes.Count == 2) Run(TurnOnBombBtn());
        else ShapeLastPiece();

        if (canGoOn)
        {
            Run(ref ButtonMoveCoroutine, MoveButton(OnRoad(^2), OnRoad(^1)));
            slotImages[_btnNum].Show(slotSprites[1], Color.White);
            // Twinkle receives the list itself, not a copy, so it must be stopped before the list
            // changes.
            Run(ref TwinkleCoroutine, Twinkle(nextIndexes));
        }
        else if (roadIndexes.Count == FullRoad)
        {
            // A full road has no free neighbour either, so it is told from a dead end by its
            // length.
            slotImages[_btnNum].Show(slotSprites[1], Color.White);
            Log("Clear!!");
            Whine.Stop();
            Win(Flag.GameClear);
        }
        else
        {
            Log("Die!!");
            Ticking.Stop();
            // Started before Lose, because DieAnim waits for this slide to finish.
            Run(ref ButtonMoveCoroutine, MoveButton(OnRoad(^2), OnRoad(^1)));
            Log($"{OnRoad(^2)} {OnRoad(^1)}");
            Lose(Flag.GameDie_D);
        }
    }

    public override Routine ClearAnim()
    {
        yield return Run(ref ButtonMoveCoroutine, MoveButton(OnRoad(^2), OnRoad(^1)));
        yield return MoveArms(readyArmValue, startArmValue, rate: 2);
        yield return PassAnim();
    }

    public override Routine PassAnim() => Mechanisms.DrawBolts(locks, BoltTravel, rate: 2);

    public override void SetPass()
    {
        pass = true;
        HideCandidates();
    }

    protected override void Start()
    {
        (locks, timer, alert, slots) = (Children(0, 2), Child(2).Image, Child(3).Image, Children(6, Cells));
        (bombBtn, movingBtn, arms, effects) = (Child(42), Child(43), Children(45, 2), Children(47, 8));
        slotImages = ChildImages(6, Cells);
        lineImages = Array.ConvertAll(slots, cell => cell.Children is [var line, ..] ? line.Image : null);
        // The first arm's five wheels come first, then the second's; FixedUpdate relies on this
        // order to turn them opposite ways. Take leaves out the arm's own picture, which follows
        // the axles.
        wheels = [.. from arm in arms from axle in arm.Children.Take(WheelsPerArm) select axle.Child(0)];
        (lockVecs, bombBtnVec) = (locks.Positions(), bombBtn.Position);
        base.Start();
        (Ticking.Clip, Ticking.Loop) = (gm.a208, true);
        HushOwnSounds();
    }

    protected override void FixedUpdate()
    {
        if (Time.Scale != 1) return;
        for (var i = 0; i < wheels.Length; i++) wheels[i].Angle += i < WheelsPerArm ? speed : -speed;
    }

    protected override void Update()
    {
        if (!FullyShown || Decided) return;
        KeepTicking(Ticking);

        timer.Drain(TimeLimit);
        if (timer.FillAmount > 0) return;
        Ticking.Stop();
        // No tap has put the candidates out in this case, so their twinkling is ended here.
        HideCandidates();
        Lose(Flag.GameDie_D);
    }

    /// <summary>The position of a cell of the road.</summary>
    private Vector2 OnRoad(Index step) => slots[roadIndexes[step]].Position;

    /// <summary>Adds the cell's free neighbours to the candidates. The road's own cells are told by their visible line pieces.</summary>
    private bool CheckNextRoad(int _index)
    {
        var (row, column) = Math.DivRem(_index, Columns);
        if (column < Columns - 1) Offer(_index + 1);
        if (column > 0) Offer(_index - 1);
        if (row < Columns - 1) Offer(_index + Columns);
        if (row > 0) Offer(_index - Columns);
        return nextIndexes.Count > 0;

        void Offer(int cell)
        {
            // A closed cell has a null piece, which does not equal clear, so it is not offered.
            if (lineImages[cell]?.Color == Color.Clear) nextIndexes.Add(cell);
        }
    }

    private void HideCandidates()
    {
        Stop(ref TwinkleCoroutine);
        foreach (var cell in nextIndexes) slotImages[cell].Color = Color.Clear;
    }

    /// <summary>Makes the piece of the cell just left join its two neighbours on the road.</summary>
    private void ShapeLastPiece()
    {
        var piece = lineImages[roadIndexes[^2]]!;
        var (back, on) = (OnRoad(^3) - OnRoad(^2), OnRoad(^1) - OnRoad(^2));
        // Opposite neighbours cancel out to zero, which means a straight piece; otherwise the
        // signs name the corner. On a road 30, 24, 25, cell 24 has 30 below and 25 to the right,
        // so bend is (82, -82) and the corner stays at 0 degrees.
        var bend = back + on;
        piece.Sprite = lineSprites[bend == Vector2.Zero ? 0 : 1];
        piece.Node.Angle = bend switch
        {
            { X: > 0, Y: < 0 } => 0,
            { X: > 0, Y: > 0 } => 90,
            { X: < 0, Y: > 0 } => 180,
            { X: < 0, Y: < 0 } => 270,
            _ => on.X == 0 ? 0 : 90,
        };
    }

    private Routine Twinkle(List<int> _l)
    {
        // Starting at 0.8, the clock gives its first beep after 0.2 seconds and then one about
        // every second.
        for (float t = 0, beepClock = 0.8f; ;)
        {
            t += 2 * Time.DeltaTime;
            foreach (var cell in _l) slotImages[cell].Color = Lerp(whiteClear, Color.White, PingPong(t));

            beepClock += Time.DeltaTime;
            if (beepClock >= 1)
            {
                Ticking.PlayOneShot(gm.a301);
                beepClock = 0;
            }

            yield return null;
        }
    }

    private Routine MoveButton(Vector2 _start, Vector2 _end)
    {
        Log("Moving start");
        Ticking.PlayOneShot(gm.e5);
        yield return Tween(8, t =>
        {
            movingBtn.Position = Lerp(_start, _end, t);
            Log($"{t} / {movingBtn.Position}");
        });
        // Lets taps through again, and ends the wait in DieAnim.
        ButtonMoveCoroutine = null;
    }

    private Routine TurnOnBombBtn()
    {
        Ticking.PlayOneShot(gm.e5);
        yield return bombBtn.Slide(bombBtnVec, bombBtnVec + BombTravel, rate: 8);
    }

    private Routine ShowAnim()
    {
        yield return UntilFullyShown();
        yield return MoveArms(startArmValue, readyArmValue, rate: 2);
    }

    private Routine MoveArms(float from, float to, float rate) => Tween(rate, t => PlaceArms(Lerp(from, to, t)));

    /// <summary>
    /// The first arm stands on the right and the second mirrors it, so a smaller distance closes
    /// them.
    /// </summary>
    private void PlaceArms(float distance) => (arms[0].Position, arms[1].Position) = (new(distance, 0), new(-distance, 0));
}
