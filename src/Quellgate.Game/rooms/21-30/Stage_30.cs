namespace Quellgate.Game;

/// <summary>Room 30, not built yet.</summary>
public sealed partial class Stage_30 : Door
{
    public void TurnOn30() { }
}
