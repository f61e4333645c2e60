/*
 * Runs a timed digit puzzle whose cells are images laid over a NumberGrid. Start finds the child
 * nodes by their position, and ResetDoorSettings deals a grid and refills the gauge for each
 * attempt. A tap goes to PointerClick, which steps the cell, keeps the list of clashing cells and
 * calls Complete once the grid is full without a clash. Update meanwhile drains the gauge and
 * loses the attempt at zero. Either ending sets Decided, which stops both taps and clock;
 * ClearAnim then drains the water, or DieAnim raises it.
 */
namespace Quellgate.Game;

/// <summary>Fill the grid so that each row, column and box holds 1 to 6 once. After five minutes the room floods.</summary>
public sealed partial class Stage_29 : Room
{
    private const float TimeLimit = 300;
    /// <summary>
    /// A fifth of the gauge, so the blinking starts with 60 of the 300 seconds left.
    /// </summary>
    private const float WarningFill = 0.2f;
    private const float BlinkRate = 4;
    private const float StandingWater = 300, Flood = 1300;

    private static readonly Vector2 BoltTravel = new(45, 0);

    /// <summary>The light for a clash, and for success.</summary>
    public Sprite[] lightSprites = [];

    /// <summary>The digits 1 to 6.</summary>
    public Sprite[] numSprites = [];

    /// <summary>The block under a given digit, and the same once the grid is solved.</summary>
    public Sprite[] blockSprites = [];

    private readonly NumberGrid grid = new();
    private readonly Wait waitTime = Wait.Seconds(0.1f);

    /// <summary>The tapped cells that still clash.</summary>
    private readonly List<int> incorrectIndex = [];

    private Node lockRect = null!, water = null!, wave = null!;
    private Vector2 lockPos;
    private Image gauge = null!, lightImage = null!;
    private Image[] blocks = [], lightBoxes = [], numbers = [];
    private Coroutine? TwinkleCoroutine, WaterCoroutine;
    private float gaugeTime;

    /// <summary>
    /// Setting the height also moves the wave to it, so that the two stay together.
    /// </summary>
    private float WaterLevel
    {
        get => water.Size.Y;
        set => (water.Size, wave.Position) = (water.Size with { Y = value }, new(0, value));
    }

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        aud[0].Clip ??= gm.a538;
        aud[1].Clip ??= gm.a208;
        foreach (var source in aud) source.Loop = true;
        if (!gm.gameOver) aud[0].Play();
        (gauge.FillAmount, gauge.Color, gaugeTime) = (1, Color.Green, 0);
        incorrectIndex.Clear();
        Deal();
        lightImage.Color = Color.Clear;
        lockRect.Position = lockPos;
        // While the coroutine is held, a reset only lowers water that stands above 300, such as
        // the 1300 left by a loss.
        if (WaterCoroutine == null) Run(ref WaterCoroutine, ShowWater());
        else if (WaterLevel > StandingWater) WaterLevel = StandingWater;
    }

    public void PointerClick(int _index)
    {
        if (Input.MousePressed || Input.TouchCount > 1 || IsGiven(_index) || Decided) return;
        aud[0].PlayOneShot(gm.a201);
        Run(ref TwinkleCoroutine, Twinkle(_index));
        grid.Step(_index);
        numbers[_index].Show(numSprites[grid[_index] - 1], Color.White);

        if (grid.Clashes(_index))
        {
            if (!incorrectIndex.Contains(_index)) incorrectIndex.Add(_index);
            lightImage.Show(lightSprites[0], Color.White);
        }

        // One tap can settle the clash of another cell, so the whole list is tested again. If a
        // listed cell holds a 5 against a second 5, changing that second cell drops the first from
        // the list.
        incorrectIndex.RemoveAll(cell => !grid.Clashes(cell));
        if (incorrectIndex.Count > 0) return;
        lightImage.Color = Color.Clear;
        if (grid.IsFull) Complete();
    }

    public override Routine ClearAnim()
    {
        yield return MoveWater(0);
        yield return Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 2, gm.a105);
    }

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a534);
        yield return MoveWater(Flood);
    }

    public override void SetPass()
    {
        pass = true;
        // The rise and the drain in ClearAnim both write WaterLevel, so a rise still under way
        // must not run on against the drain.
        WaterCoroutine?.Stop();
    }

    protected override void Start()
    {
        (lockRect, gauge, lightImage, water, wave) = (Child(0), Child(2).Image, Child(3).Image, Child(40), Child(41));
        blocks = ChildImages(4, NumberGrid.Cells);
        lightBoxes = Array.ConvertAll(blocks, block => block.Node.Child(0).Image);
        numbers = Array.ConvertAll(blocks, block => block.Node.Child(1).Image);
        (lockPos, WaterLevel) = (lockRect.Position, 0);
        base.Start();
        HushOwnSounds();
    }

    protected override void Update()
    {
        if (!FullyShown || Decided) return;
        KeepTicking(aud[1]);
        gauge.Drain(TimeLimit);
        if (gauge.FillAmount < WarningFill) BlinkGauge();
        // Lose sets die, so the next frame returns at the top and the loss is reported once.
        if (gauge.FillAmount <= 0) Lose(Flag.GameDie_D);
    }

    /// <summary>
    /// The block's colour is the record of which cells were dealt: Deal leaves the player's cells
    /// clear. Recolouring a block would change which cells can be tapped.
    /// </summary>
    private bool IsGiven(int cell) => blocks[cell].Color != Color.Clear;

    private void Deal()
    {
        grid.Deal(Random);
        lightBoxes.Tint(Color.Clear);
        for (var cell = 0; cell < NumberGrid.Cells; cell++)
        {
            if (grid[cell] == 0)
            {
                numbers[cell].Color = blocks[cell].Color = Color.Clear;
                continue;
            }

            numbers[cell].Show(numSprites[grid[cell] - 1], Color.White);
            blocks[cell].Show(blockSprites[0], Color.White);
        }
    }

    private void Complete()
    {
        // The tap that completes the grid has just started a twinkle, which would put its cell's
        // light out again after 0.1 seconds.
        Stop(ref TwinkleCoroutine);
        for (var cell = 0; cell < NumberGrid.Cells; cell++)
        {
            if (IsGiven(cell)) blocks[cell].Sprite = blockSprites[1];
            else lightBoxes[cell].Color = Color.White;
        }

        Log("CLEAR!!!");
        lightImage.Show(lightSprites[1], Color.White);
        gm.soundAudio.PlayOneShot(gm.a207);
        gm.soundAudio.PlayOneShot(gm.a301);
        Win(Flag.GameClear_Wait);
    }

    private void BlinkGauge()
    {
        gaugeTime = Clamp01(gaugeTime + Time.DeltaTime * BlinkRate);
        // The clamp makes the test for exactly 1 dependable. At rate 4 the colour flips about
        // every quarter of a second.
        if (gaugeTime == 1) (gaugeTime, gauge.Color) = (0, gauge.Color == Color.Green ? Color.Clear : Color.Green);
    }

    private Routine Twinkle(int cell)
    {
        lightBoxes[cell].Color = Color.White;
        yield return waitTime;
        lightBoxes[cell].Color = Color.Clear;
    }

    private Routine ShowWater()
    {
        yield return UntilFullyShown();
        yield return MoveWater(WaterLevel + StandingWater);
    }

    private Routine MoveWater(float to)
    {
        var from = WaterLevel;
        return Tween(2, t => WaterLevel = Lerp(from, to, t));
    }
}
