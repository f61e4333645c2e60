namespace Quellgate.Game;

/// <summary>Room 6's digit dial. It tells the room nothing: the lever reads it.</summary>
public sealed class CombinationVert() : DigitDial<Stage_06>(spacing: 84)
{
    protected override Sprite[] NumberSprites => parent.numberSprites;
}
