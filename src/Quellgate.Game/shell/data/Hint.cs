namespace Quellgate.Game;

/// <summary>A hint costs 5, 10, 15 or 20 keys.</summary>
public enum HintPrice { Price_5, Price_10, Price_15, Price_20 }

/// <summary>The help collected in one room.</summary>
public sealed class Hint(IReadOnlyCollection<HintPrice> prices)
{
    public bool memo;
    public bool[] opens = new bool[prices.Count];
    public HintPrice[] prices = [.. prices];
}
