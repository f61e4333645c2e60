namespace Quellgate.Game;

/// <summary>Room 9, not built yet.</summary>
public sealed partial class Stage_09 : Door
{
    public void PauseChecker() { }
}
