namespace Quellgate.Desktop;

/// <summary>Puts what the game and the overlay have drawn on the screen, and what they play through the speakers.</summary>
public sealed class Presenter(GameWindow window, World game, Overlay overlay) : IDisposable
{
    private readonly Painter painter = new(window, overlay.Language);
    private readonly SoundOutput sound = new(game.Mixer, overlay.World.Mixer);
    private readonly Lookahead lookahead = new();

    /// <returns>False if the frame went out before all its textures were ready at the window's size.</returns>
    public bool Paint()
    {
        painter.Paint(game.Frame, overlay.World.Frame, lookahead.Sheets());
        return !painter.Incomplete;
    }

    public void Sound(bool gamePaused, bool inForeground) => sound.Update(gamePaused, inForeground);

    /// <summary>For when the graphics device has been reset, and has lost them all.</summary>
    public void ForgetTextures() => painter.ForgetTextures();

    public void Jolt() => painter.Jolt();

    public void Dispose()
    {
        sound.Dispose();
        painter.Dispose();
    }
}
