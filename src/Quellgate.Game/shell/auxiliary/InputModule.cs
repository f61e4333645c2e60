namespace Quellgate.Game;

/// <summary>An input module that ignores fingers, and heeds a mouse only while that is switched on.</summary>
public sealed class InputModule : StandardInputModule
{
    private bool isMouseInputActive;

    public bool GetMouseState => isMouseInputActive;

    public void MouseSwitcher() => isMouseInputActive = !isMouseInputActive;

    protected override void Process()
    {
        SendEventsToSelected();
        if (isMouseInputActive) ProcessMouseEvents();
    }
}
