namespace Quellgate.Engine;

/// <summary>A marker that shows a value by where it stands between two positions.</summary>
public sealed class Slider(Vector2 atZero, Vector2 atOne) : Script
{
    public float Value
    {
        get;
        set => Node.Position = Maths.Lerp(atZero, atOne, field = value);
    }
}
