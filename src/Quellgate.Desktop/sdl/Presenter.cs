namespace Quellgate.Desktop;

/// <summary>Puts what the game and the overlay have drawn on the screen, and what they play through the speakers.</summary>
public sealed class Presenter(GameWindow window, World game, Overlay overlay) : IDisposable
{
    private readonly Painter painter = new(window, overlay.Language);
    private readonly SoundOutput sound = new(game.Mixer, overlay.World.Mixer);
    private readonly Lookahead lookahead = new();

    /// <returns>False if the frame went out without a text that is still being set.</returns>
    public bool Paint()
    {
        painter.Paint(game.Frame, overlay.World.Frame, lookahead.Sheets());
        return !painter.Incomplete;
    }

    public void Sound(bool gamePaused, bool inForeground) => sound.Update(gamePaused, inForeground);

    public void Jolt() => painter.Jolt();

    public void Dispose()
    {
        sound.Dispose();
        painter.Dispose();
    }
}
