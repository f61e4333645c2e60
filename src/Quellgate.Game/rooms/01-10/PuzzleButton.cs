namespace Quellgate.Game;

/// <summary>A tile of room 8.</summary>
public sealed class PuzzleButton : Script
{
    /// <summary>1 to 8; 0 only while a deal is under way.</summary>
    public int num;

    /// <summary>The cell it stands in, counted row by row from the top left.</summary>
    public int index;

    public Image numImage = null!;

    protected override void OnEnable() => numImage = Node.Image;
}
