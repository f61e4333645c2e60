namespace Quellgate.Game;

/// <summary>The press feedback of room 20's number buttons. They answer only while lit, and their colour is the room's business.</summary>
public sealed class ButtonAnimation_20() : PressFeedback(new(0.9f), darkens: false)
{
    private bool Lit => objImage.Color == Color.White;

    public override void OnPointerDown()
    {
        if (Lit) base.OnPointerDown();
    }

    public override void OnPointerUp()
    {
        if (Lit) base.OnPointerUp();
    }

    public override void OnPointerClick()
    {
        if (Lit) PlayClick(GameManager.Instance.e5);
    }
}
