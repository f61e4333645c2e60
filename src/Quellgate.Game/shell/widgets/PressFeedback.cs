namespace Quellgate.Game;

/// <summary>
/// Sinks a button under a finger and raises it again, on real time. A release takes over from wherever the press has got to.
/// </summary>
/// <param name="pressedScale">The scale of the pressed button.</param>
/// <param name="darkens">Whether the pressed button also turns grey.</param>
public abstract class PressFeedback(Vector2 pressedScale, bool darkens) : Script
{
    private const float Rate = 15;

    private Coroutine? buttonAnimCoroutine;

    protected Node objRect => Node;
    protected Image objImage => Node.Image;

    public virtual void OnPointerDown()
    {
        if (!Input.MousePressed) Restart(ref buttonAnimCoroutine, buttonAnimation(_isOne: true));
    }

    public virtual void OnPointerUp()
    {
        if (!Input.MouseReleased) Restart(ref buttonAnimCoroutine, buttonAnimation(_isOne: false));
    }

    public virtual void OnPointerClick() { }

    public virtual void CoinPointerDown(Image _image) => _image.Color = Color.Grey;

    public virtual void CoinPointerUp(Image _image) => _image.Color = Color.White;

    protected void PlayClick(SoundClip clip)
    {
        if (!Input.MouseReleased) GameManager.Instance.uiSound.PlayOneShot(clip);
    }

    protected override void OnDisable() => (objRect.Scale, objImage.Color) = (Vector2.One, Color.White);

    private Routine buttonAnimation(bool _isOne)
    {
        var (scale, color) = (objRect.Scale, objImage.Color);
        return RealTween(Rate, t =>
        {
            objRect.Scale = Lerp(scale, _isOne ? pressedScale : Vector2.One, t);
            if (darkens) objImage.Color = Lerp(color, _isOne ? Color.Grey : Color.White, t);
        });
    }
}

public static class PressFeedbackBinding
{
    /// <summary>Puts the widget on a button and binds its press and its release.</summary>
    public static Node Pressable(this Node button, PressFeedback feedback) =>
        button.With(feedback).OnPointerDown(feedback.OnPointerDown).OnPointerUp(feedback.OnPointerUp);

    /// <summary>A button that sinks under a finger and makes no sound of its own.</summary>
    public static Node Pressable(this Node button) => button.Pressable(new ButtonAnimation());

    /// <summary>A button whose handler makes its own sound, whatever comes of the press: it sinks and calls the handler.</summary>
    public static Node QuietButton(this Node button, Action handler) => button.Pressable().OnClick(handler);

    /// <summary>An ordinary button of the interface: it sinks, clicks, and calls the handler.</summary>
    public static Node Button(this Node button, Action handler)
    {
        var feedback = new ButtonAnimation();
        return button.Pressable(feedback).OnClick(feedback.OnPointerClick).OnClick(handler);
    }
}
