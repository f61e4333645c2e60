namespace Quellgate.Engine;

/// <summary>Turns this frame's touches into pointer events on the objects under them.</summary>
internal sealed class Pointers(World world)
{
    private const float DragThreshold = 10;

    /// <summary>
    /// In the order in which the fingers came down, moved and ended, except that fingers ending in one frame end last-pressed first
    /// (<see cref="Input.InTurn"/>); those lifted while game time stood still end first, together.
    /// </summary>
    public void Dispatch()
    {
        foreach (var touch in world.Input.InTurn()) Dispatch(touch);
        DispatchMouse();
    }

    public void DispatchMouse()
    {
        var input = world.Input;
        if (input.Mouse != null) Dispatch(input.Mouse);
        if (input.WheelNotches != 0) world.HitTest(input.WheelPosition)?.GetInParents<ScrollView>()?.OnWheel(input.WheelNotches);
    }

    private void Dispatch(Touch touch)
    {
        var pointer = new PointerEvent(touch.Position, touch.Delta);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                touch.Pressed = touch.Dragged = HandlerAt(touch.Position);
                while (touch.Dragged is { TakesDrags: false }) touch.Dragged = touch.Dragged.Node.Parent?.GetInParents<PointerEvents>();
                touch.Pressed?.OnPointerDown(pointer);
                break;
            case TouchPhase.Moved when Shown(touch.Dragged) is { } dragged
                && dragged.Node.GetInParents<Canvas>() is not { TakesInput: false }:
                if (!touch.Dragging && Vector2.Distance(touch.Position, touch.Origin) >= DragThreshold) BeginDrag(touch, dragged, pointer);
                if (touch.Dragging) dragged.OnDrag(pointer);
                break;
            case TouchPhase.Ended:
                Shown(touch.Pressed)?.OnPointerUp(pointer);
                if (!touch.Cancelled && touch.Pressed == HandlerAt(touch.Position)) touch.Pressed?.OnPointerClick(pointer);
                if (touch.Dragging) Shown(touch.Dragged)?.OnEndDrag(pointer);
                break;
        }
    }

    private static void BeginDrag(Touch touch, PointerEvents dragged, PointerEvent pointer)
    {
        touch.Dragging = true;
        dragged.OnBeginDrag(pointer);
        if (touch.Pressed == dragged) return;

        // A list has taken the finger away from a button inside it.
        Shown(touch.Pressed)?.OnPointerUp(pointer);
        touch.Pressed = null;
    }

    private PointerEvents? HandlerAt(Vector2 point) => world.HitTest(point)?.GetInParents<PointerEvents>();

    private static PointerEvents? Shown(PointerEvents? handler) => handler is { Node.ActiveInHierarchy: true } ? handler : null;
}
