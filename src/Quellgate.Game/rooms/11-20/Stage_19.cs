/*
 * Traces current through a grid of tiles, four to a row, while a clock runs down. A tap first
 * gives the tile its new sides, then TracePower floods the grid from the two roots and lights what
 * it reaches, and only then does the picture turn. The win is reported when that turn ends, the
 * loss when Update finds the clock at zero. Angles are the source of truth: the sides in pipes are
 * worked out from them at each reset and tap.
 */
namespace Quellgate.Game;

/// <summary>Turn the tiles until the current runs from the top left to the bottom right, before ninety seconds are up.</summary>
public sealed partial class Stage_19 : Room
{
    private const float TimeLimit = 90;
    private const int TileCount = 24;
    private const int Goal = TileCount - 1;

    /// <summary>From a tile to the one below it, and to the one on its right.</summary>
    private const int vertical = 4, horizontal = 1;

    /// <summary>The source's two neighbours. Each only passes current straight on.</summary>
    private const int FirstRoot = horizontal, SecondRoot = vertical;

    private static readonly Vector2 BoltTravel = new(20, 0);

    public Pipe[] pipes = [];

    private Node[] locks = [], pipeRects = [];
    private Vector2[] lockPos = [];
    private Image[] lights = [];

    /// <summary>Entry i is the button of tile i + 1: the source and the goal have none.</summary>
    private Image[] btns = [];

    private Image openImage = null!, shorkObj = null!;
    private Node lightningTr = null!;
    private Animator sparkAnim = null!;
    private Text timeText = null!;
    private float countTime = TimeLimit;
    /// <summary>
    /// Tells a skipped room from a solved one, as both set pass. A turn that ends after a skip must
    /// not report a win.
    /// </summary>
    private bool skipped;
    private Coroutine? RotationCoroutine;

    /// <summary>The tile tapped last, which chimes if it is live.</summary>
    private int soundTrigger;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (countTime, skipped) = (TimeLimit, false);
        ShowTime();
        (sparkAnim.Node.Active, shorkObj.Node.Active, shorkObj.Color) = (false, false, Color.Clear);
        locks.PlaceAt(lockPos);
        // These three steps depend on their order: the angles are dealt, the sides are read from
        // the angles, and the current is traced through the sides.
        Scramble();
        ChangeDirections();
        TracePower();
        (lightningTr.Scale, openImage.Color) = (Vector2.One, Color.Clear);
        Stop(ref RotationCoroutine);
        if (!gm.gameOver) PlayOwnSounds();
    }

    public void PointerDown(int _index)
    {
        if (Input.MousePressed || RotationCoroutine != null || Decided) return;
        (btns[_index - 1].Color, btns[_index - 1].Node.Scale) = (Color.Grey, new(0.9f));
    }

    public void PointerUp(int _index)
    {
        if (Input.MouseReleased || Decided) return;
        (btns[_index - 1].Color, btns[_index - 1].Node.Scale) = (Color.White, Vector2.One);
    }

    public void PointerClick(int _index)
    {
        if (Input.MouseReleased || RotationCoroutine != null || Decided) return;
        ChangeDirections(_index);
        TracePower();
        // Settled before the tile has visibly moved. RotationPipe reads it once the turn is over,
        // and until then the running coroutine refuses further taps.
        pass = pipes[Goal].Powered;
        Run(ref RotationCoroutine, RotationPipe(pipeRects[_index]));
    }

    public override void SetPass() => pass = skipped = true;

    public override Routine ClearAnim()
    {
        yield return Tween(1, t => (openImage.Color, lightningTr.Scale) = (Lerp(Color.ClearWhite, Color.White, t), new(1, 1 - t)));
        (gm.soundAudio.Clip, gm.soundAudio.Loop) = (null, false);
        yield return Mechanisms.DrawBolts(locks, BoltTravel, rate: 2);
    }

    public override Routine DieAnim() => Mechanisms.Electrocute(shorkObj, sparkAnim);

    protected override void Start()
    {
        (locks, openImage, timeText) = (Children(0, 2), Child(2).Image, Child(3).Get<Text>());
        (pipeRects, lights, btns) = (Children(4, TileCount), ChildImages(4, TileCount), ChildImages(29, TileCount - 2));
        (lightningTr, sparkAnim, shorkObj) = (Child(54), Child(55).Get<Animator>(), Child(56).Image);
        lockPos = locks.Positions();
        base.Start();
        HushOwnSounds();
    }

    protected override void Update()
    {
        if (!FullyShown || Decided) return;
        // Held at zero, so the exact comparison below is sound: 0.01 seconds left and a frame of
        // 0.02 give 0, not -0.01.
        countTime = Math.Max(0, countTime - Time.DeltaTime);
        if (countTime != 0) return;
        // FixedUpdate stops writing the clock once the attempt is decided, so the final zero has
        // to be shown here.
        ShowTime();
        Lose(Flag.GameDie_G);
    }

    protected override void FixedUpdate()
    {
        if (FullyShown && !Decided) ShowTime();
    }

    private void ShowTime() => timeText.Value = Numerals.Countdown(countTime);

    private void Scramble()
    {
        // The first root stays as it was left. A reset that cuts its turn short must not leave it askew, where no tap could square it.
        pipeRects[FirstRoot].Angle = 90 * MathF.Ceiling(pipeRects[FirstRoot].Angle / 90);
        for (var n = FirstRoot + 1; n < Goal; n++) pipeRects[n].Angle = n == SecondRoot ? 90 : 90 * Random.Range(0, 4);
    }

    private void ChangeDirections()
    {
        for (var n = 1; n < Goal; n++) pipes[n].Face(pipeRects[n].Angle);
    }

    /// <summary>Gives a tile the sides it will have once it has visibly turned.</summary>
    private void ChangeDirections(int _num)
    {
        soundTrigger = _num;
        // The node still stands at its old angle, and RotationPipe will add the same 90: a tile at
        // 90 gets its sides for 180 now.
        pipes[_num].Face(pipeRects[_num].Angle + 90);
    }

    private void TracePower()
    {
        // Old marks have to go first, since Feed passes over a marked tile and the flood would
        // stop there.
        ResetLights();
        CheckRoot1(FirstRoot);
        CheckRoot2(SecondRoot);
        LightOn();
    }

    private void ResetLights()
    {
        foreach (var pipe in pipes.Skip(1)) pipe.connectMain_1 = pipe.connectMain_2 = false;
    }

    /// <summary>
    /// Floods onward from a tile that current has reached, calling itself through Feed. The first
    /// root takes current only from its left and hands it only to its right, and the second root is
    /// turned away here, so current cannot run back through it.
    /// </summary>
    private void CheckRoot1(int _n)
    {
        var pipe = pipes[_n];
        if (_n == SecondRoot) return;
        if (_n == FirstRoot)
        {
            pipe.connectMain_1 = pipe.dir[Pipe.Left];
            if (pipe.connectMain_1) Feed(_n + horizontal, Pipe.Left);
            return;
        }

        // Marked before the neighbours are fed, so that a ring of tiles ends the flood and does
        // not send it round forever.
        pipe.connectMain_1 = true;
        if (pipe.dir[Pipe.Up] && _n >= vertical) Feed(_n - vertical, Pipe.Down);
        if (pipe.dir[Pipe.Left] && _n % vertical != 0) Feed(_n - horizontal, Pipe.Right);
        if (pipe.dir[Pipe.Down] && _n + vertical < TileCount) Feed(_n + vertical, Pipe.Up);
        // The column test keeps current from wrapping round the edge: tile 7 ends its row, and
        // tile 8 begins the next one.
        if (pipe.dir[Pipe.Right] && (_n + 1) % vertical != 0) Feed(_n + horizontal, Pipe.Left);
    }

    /// <summary>
    /// Marks only the second root with connectMain_2. The tiles below it are flooded by CheckRoot1,
    /// so one already reached from the first root is not walked again.
    /// </summary>
    private void CheckRoot2(int _n)
    {
        pipes[_n].connectMain_2 = pipes[_n].dir[Pipe.Up];
        if (pipes[_n].connectMain_2) Feed(_n + vertical, Pipe.Up);
    }

    /// <summary>Current arrives at one side of a tile.</summary>
    private void Feed(int tile, int side)
    {
        // A joint needs both sides open. The caller has checked its own, and this checks the one
        // that faces it.
        if (pipes[tile].dir[side] && !pipes[tile].connectMain_1) CheckRoot1(tile);
    }

    private void LightOn()
    {
        for (var n = 1; n < TileCount; n++) lights[n].Color = pipes[n].Powered ? Color.White : Color.Clear;
        if (lights[soundTrigger].Color == Color.White && !gm.gameOver) gm.nextDoorSound.PlayOneShot(gm.a301);
    }

    private Routine RotationPipe(Node tile)
    {
        gm.nextDoorSound.PlayOneShot(gm.a209);
        yield return tile.Spin(tile.Angle, tile.Angle + 90, rate: 10);
        RotationCoroutine = null;
        if (pass && !skipped) Win(Flag.GameClear);
    }
}
