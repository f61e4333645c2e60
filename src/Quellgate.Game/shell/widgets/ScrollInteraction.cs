namespace Quellgate.Game;

/// <summary>Keeps a slider in step with a list.</summary>
/// <param name="slider">The marker beside the list.</param>
/// <param name="scroll">The list.</param>
/// <param name="check">Whether this object goes back to (0, 0) when it is hidden, so that the list opens at its start.</param>
public sealed class ScrollInteraction(Slider slider, ScrollView scroll, bool check) : Script
{
    protected override void Update() => slider.Value = scroll.VerticalNormalizedPosition;

    protected override void OnDisable()
    {
        if (check) Node.Position = Vector2.Zero;
    }
}
