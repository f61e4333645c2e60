/*
 * Adds click sounds to PressFeedback by passing clips of the GameManager to PlayClick, and guards
 * the coin handlers, which recolour the image they are given instead of the button's own.
 */
namespace Quellgate.Game;

/// <summary>The press feedback of the interface's buttons, with a choice of click sounds.</summary>
public sealed class ButtonAnimation() : PressFeedback(new(0.95f), darkens: true)
{
    public override void OnPointerDown()
    {
        // This logs without returning, because the base method makes the same test and starts no
        // animation.
        if (Input.MousePressed) Log("Pointer down in of button animation script");
        base.OnPointerDown();
    }

    public override void OnPointerClick() => PlayClick(GameManager.Instance.e5);

    public void OnPointerClick_2() => PlayClick(GameManager.Instance.a201);

    public void Play_E14() => PlayClick(GameManager.Instance.e14);

    public void Play_E16() => PlayClick(GameManager.Instance.e16);

    public override void CoinPointerDown(Image _image)
    {
        if (!Input.MousePressed) base.CoinPointerDown(_image);
    }

    public override void CoinPointerUp(Image _image)
    {
        if (!Input.MouseReleased) base.CoinPointerUp(_image);
    }
}
