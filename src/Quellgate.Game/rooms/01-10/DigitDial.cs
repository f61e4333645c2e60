namespace Quellgate.Game;

/// <summary>A drum of digits that steps once per drag gesture. Its first three children are its slots: above, middle, below.</summary>
/// <param name="spacing">The distance from one slot to the next.</param>
public abstract class DigitDial<TRoom>(float spacing) : Script where TRoom : Room
{
    private const float RollRate = 10;

    /// <summary>Once the drum has rolled this far, the slot that is leaving wraps round to the other end.</summary>
    private const float WrapDistance = 20;

    public int selectNum;

    protected TRoom parent = null!;

    private Node[] slotRects = [];
    private Image[] slotImages = [];
    private bool preventTouch;
    private GameManager gm = null!;
    private Coroutine? roll;

    /// <summary>The room's digit pictures.</summary>
    protected abstract Sprite[] NumberSprites { get; }

    protected virtual int DigitCount => 10;
    protected virtual bool Locked => false;

    public void ResetComb()
    {
        Stop(ref roll);
        (preventTouch, selectNum) = (false, 0);
        Rest();
    }

    public void CombinationDrag(PointerEvent _data)
    {
        if (Input.TouchCount == 0 || Locked || preventTouch || _data.Delta.Y == 0) return;

        // A step that overtakes a roll ends that roll first, so the drum always starts, and ends, centred.
        if (roll != null) EndRoll();
        var up = _data.Delta.Y > 0;
        preventTouch = true;
        selectNum = (selectNum + (up ? 1 : DigitCount - 1)) % DigitCount;
        slotImages[up ? 2 : 0].Sprite = NumberSprites[selectNum];
        OnStepped();
        Run(ref roll, MovingSlot(up));
    }

    public void PointerUp() => preventTouch = false;

    /// <summary>Makes a masked window of the given size into this dial, with its three slots and its bindings.</summary>
    public Node Furnish(Node window, Sprite anyDigit)
    {
        for (var i = 0; i < 3; i++) window.Picture(anyDigit, "slot").At(0, (1 - i) * spacing);
        return window.Masking().With(this).OnDrag(CombinationDrag).OnPointerUp(PointerUp);
    }

    /// <summary>The digit has changed, and the roll is about to start.</summary>
    protected virtual void OnStepped() { }

    /// <summary>The roll's last frame.</summary>
    protected virtual void OnRolled() { }

    protected override void OnEnable() =>
        (parent, slotRects, slotImages) = (Node.GetInParents<TRoom>()!, Children(0, 3), ChildImages(0, 3));

    protected override void Start() => gm = GameManager.Instance;

    private Routine MovingSlot(bool _increase)
    {
        gm.nextDoorSound.PlayOneShot(gm.a202);
        var step = new Vector2(0, _increase ? spacing : -spacing);
        var (leaving, coming) = _increase ? (slotRects[0], slotRects[2]) : (slotRects[2], slotRects[0]);
        yield return Tween(RollRate, t =>
        {
            var middle = slotRects[1].Position = Lerp(Vector2.Zero, step, t);
            coming.Position = middle - step;
            leaving.Position = MathF.Abs(middle.Y) < WrapDistance ? middle + step : middle - 2 * step;
        });
        EndRoll();
    }

    private void EndRoll()
    {
        Stop(ref roll);
        OnRolled();
        Rest();
    }

    private void Rest()
    {
        for (var i = 0; i < 3; i++) slotRects[i].Position = new(0, (1 - i) * spacing);
        slotImages[1].Sprite = NumberSprites[selectNum];
    }
}
