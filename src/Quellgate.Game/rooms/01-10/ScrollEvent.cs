namespace Quellgate.Game;

/// <summary>A letter wheel of room 3: an endless strip of 26 cells that is dragged sideways and glides to the nearest cell.</summary>
/// <remarks>
/// The main rail (child 0) carries cells 1 to 13. Its own child, the sub rail, carries 14 to 26 and changes sides out of sight,
/// while the main rail jumps by a whole period, so that the strip never runs out.
/// </remarks>
public sealed class ScrollEvent : Script
{
    private const float CellWidth = 80;
    private const float HalfCell = CellWidth / 2;
    private const float RailWidth = 13 * CellWidth;
    private const float Period = 2 * RailWidth;
    private const float DragRatio = 0.45f;
    private const float SnapRate = 10;

    /// <summary>The middle cells of the two rails: with one of them in the window, the other rail is furthest from view.</summary>
    private const int MainMiddle = 7, SubMiddle = 20;

    /// <summary>The cell under the wheel's centre, from 1.</summary>
    public int num = 1;

    /// <summary>This wheel follows the finger.</summary>
    public bool isTouch;

    /// <summary>The cell for which the last tick was heard.</summary>
    private int soundTrigger;

    /// <summary>The main rail's position without its jumps.</summary>
    private float calX;

    private Node mainRail = null!, subRail = null!;
    private Coroutine? LerpCoroutine;
    private GameManager gm = null!;
    private Stage_03 parent = null!;

    private bool SubRailIsRight
    {
        get => subRail.Position.X > 0;
        set => subRail.Position = new(value ? RailWidth : -RailWidth, 0);
    }

    public void ResetNumber(int _i)
    {
        (isTouch, num, soundTrigger) = (false, _i, 1);
        calX = Centring(_i) + (_i >= SubMiddle ? Period : 0);
        SubRailIsRight = _i is >= MainMiddle and < SubMiddle;
        mainRail.Position = new(calX, 0);
    }

    public void PointerDown(int _index)
    {
        if (Input.MousePressed) return;
        if (Input.TouchCount < 2) isTouch = true;
        parent.ScrollCanceler(_index);
        Stop(ref LerpCoroutine);
        calX = mainRail.Position.X;
    }

    public void PointerDrag()
    {
        var travel = DragRatio * Input.GetTouch(0).Delta.X;
        calX += travel;
        var offset = calX % Period - HalfCell - (calX >= 0 ? Period : 0);
        num = Math.Abs((int)MathF.Round(offset / CellWidth));
        if (num != soundTrigger)
        {
            soundTrigger = num;
            gm.nextDoorSound.PlayOneShot(gm.a202);
        }

        mainRail.Position += new Vector2(travel, 0);
        KeepEndless(leftwards: travel < 0);
    }

    public void PointerUp()
    {
        if (Input.MouseReleased) return;
        isTouch = false;

        // Going by the rail's sign alone would send it a whole period astray when it is let go exactly between Z and A.
        var periods = MathF.Round((mainRail.Position.X - Centring(num)) / Period);
        Run(ref LerpCoroutine, CorrectionAnim(Centring(num) + periods * Period));
    }

    protected override void OnEnable() => (mainRail, subRail, parent) = (Child(0), Child(0).Child(0), Node.Parent!.Get<Stage_03>());

    protected override void Start() => gm = GameManager.Instance;

    protected override void Update()
    {
        if (isTouch && Input.TouchCount > 0) PointerDrag();
    }

    /// <summary>Where the main rail stands to centre a cell, with the sub rail on its right.</summary>
    private static float Centring(int cell) => HalfCell - CellWidth * cell;

    private void KeepEndless(bool leftwards)
    {
        var (subRailRight, jump) = (leftwards, SubRailIsRight, num) switch
        {
            (true, false, >= MainMiddle and < SubMiddle) => (true, 0),
            (true, true, >= SubMiddle) => (false, Period),
            (false, false, > MainMiddle and <= SubMiddle) => (true, -Period),
            (false, true, <= MainMiddle) => (false, 0),
            _ => (SubRailIsRight, 0f),
        };
        mainRail.Position += new Vector2(jump, 0);
        SubRailIsRight = subRailRight;
    }

    private Routine CorrectionAnim(float _targetPos) => mainRail.SlideTo(new(_targetPos, 0), SnapRate);
}
