namespace Quellgate.Game;

/// <summary>A dial of room 28. The room checks its code at each step, before the drum has rolled.</summary>
public sealed class CombinationVert_28() : DigitDial<Stage_28>(spacing: 110)
{
    /// <summary>The dial has all ten digits, and not only 0 and 1.</summary>
    public bool full;

    protected override Sprite[] NumberSprites => parent.numberSprites;
    protected override int DigitCount => full ? 10 : 2;
    protected override bool Locked => parent.Decided;

    protected override void OnStepped() => parent.Check();
}
