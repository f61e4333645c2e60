namespace Quellgate.Engine;

/// <summary>Receives the pointer events of its object, and of children that have no handlers of their own.</summary>
public class PointerEvents : Script
{
    public event Action<PointerEvent>? Down;

    /// <summary>Goes to the object that took the press, wherever the finger is by then.</summary>
    public event Action<PointerEvent>? Up;

    /// <summary>Follows <see cref="Up"/> when the finger is lifted over the object that it pressed.</summary>
    public event Action<PointerEvent>? Click;

    /// <summary>Each movement, once the finger has gone further than an unsteady hand would.</summary>
    public event Action<PointerEvent>? Drag;

    protected internal virtual bool TakesDrags => Drag != null;

    public virtual void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Click?.Invoke(pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) { }
}
