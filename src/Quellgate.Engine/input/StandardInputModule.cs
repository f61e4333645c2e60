namespace Quellgate.Engine;

/// <summary>A script on the selected object. The first two say whether they used the event, which keeps the later ones back.</summary>
public interface ISelectable
{
    bool OnUpdateSelected();

    bool OnMove(Vector2 direction);

    void OnSubmit();
}

/// <summary>Decides which of a frame's input becomes events. A scene without one sends those of every finger and of the mouse.</summary>
public class StandardInputModule : Script
{
    public Node? Selected { get; set; }
    public bool SendNavigationEvents { get; set; } = true;

    protected internal virtual void Process()
    {
        SendEventsToSelected();
        World.Pointers.Dispatch();
    }

    protected void SendEventsToSelected()
    {
        if (Selected is not { ActiveInHierarchy: true } || Selected.TryGet<ISelectable>() is not { } selected) return;
        if (selected.OnUpdateSelected() || !SendNavigationEvents) return;
        if (Input.Navigation != Vector2.Zero && selected.OnMove(Input.Navigation)) return;
        if (Input.SubmitPressed) selected.OnSubmit();
    }

    protected void ProcessMouseEvents() => World.Pointers.DispatchMouse();

    protected override void OnEnable() => World.InputModule = this;

    protected override void OnDisable()
    {
        if (World.InputModule == this) World.InputModule = null;
    }
}
