namespace Quellgate.Game;

/// <summary>Two opposite ends, an elbow, or a T.</summary>
public enum PipeType { Straight, Fold, Else }

/// <summary>One tile of room 19.</summary>
public sealed class Pipe
{
    /// <summary>The sides, counter-clockwise, so that a quarter turn carries each to the next.</summary>
    public const int Up = 0, Left = 1, Down = 2, Right = 3;

    /// <summary>Reached by the trace.</summary>
    public bool connectMain_1;

    /// <summary>Fed by the source's second outlet; only the tile below the source ever is.</summary>
    public bool connectMain_2;

    public PipeType pt;

    /// <summary>Which sides are open.</summary>
    public bool[] dir = new bool[4];

    public bool Powered => connectMain_1 || connectMain_2;

    /// <summary>Opens the sides that a tile of this kind has at an angle.</summary>
    public void Face(float degrees)
    {
        ReadOnlySpan<int> unturned = pt switch
        {
            PipeType.Straight => [Up, Down],
            PipeType.Fold => [Down, Right],
            _ => [Left, Down, Right],
        };
        Array.Clear(dir);
        foreach (var side in unturned) dir[(side + (int)degrees / 90) % 4] = true;
    }
}
