namespace Quellgate.Game;

/// <summary>
/// Lies over a draining bar as a hotter copy of it, faint at <paramref name="warnFrom"/> of the bar and whole at
/// <paramref name="urgentAt"/>, so that the last seconds read from across the room. It only looks: the bar is the room's.
/// </summary>
public sealed class RunningOut(Image bar, float warnFrom, float urgentAt) : Script
{
    protected override void LateUpdate()
    {
        var image = Node.Image;
        image.FillAmount = bar.FillAmount;
        image.Color = Color.White with { A = Math.Clamp((warnFrom - bar.FillAmount) / (warnFrom - urgentAt), 0, 1) };
    }
}
