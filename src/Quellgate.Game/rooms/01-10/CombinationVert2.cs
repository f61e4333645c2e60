namespace Quellgate.Game;

/// <summary>A dial of room 16, which checks its answer at the end of every roll.</summary>
public sealed class CombinationVert2() : DigitDial<Stage_16>(spacing: 108)
{
    protected override Sprite[] NumberSprites => parent.numberSprites;

    protected override void OnRolled() => parent.Check();
}
