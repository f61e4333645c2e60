namespace Quellgate.Game;

/// <summary>A button inside a list: a drag scrolls the list and is no click. Put it on the object before binding any handler.</summary>
public class ButtonEvents : PointerEvents
{
    private ScrollView? scroll;
    private bool isDrag;

    protected override bool TakesDrags => true;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Input.MousePressed)
        {
            Log("Pointer down in");
            return;
        }

        scroll?.OnBeginDrag(pointer);
        isDrag = false;
    }

    public override void OnBeginDrag(PointerEvent pointer) => scroll?.OnBeginDrag(pointer);

    public override void OnEndDrag(PointerEvent pointer) => scroll?.OnEndDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        if (Input.TouchCount == 0 || Input.GetTouch(0).Phase != TouchPhase.Moved) return;
        scroll?.OnDrag(pointer);
        isDrag |= MathF.Abs(pointer.Delta.Y) > 0.1f;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!isDrag) base.OnPointerClick(pointer);
    }

    protected override void Start() => scroll = FindList();

    protected virtual ScrollView? FindList() => Node.GetInParents<ScrollView>();
}

/// <summary>The same for a button that lies over its list, as a sibling, instead of inside it.</summary>
public sealed class HintButtonEvent : ButtonEvents
{
    protected override ScrollView? FindList() => Node.Parent?.GetInChildren<ScrollView>().FirstOrDefault();
}
