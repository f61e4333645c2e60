/*
 * Turns the handle of the title door as the player enters the game from the main screen.
 */
namespace Quellgate.Game;

/// <summary>The door of the main screen.</summary>
public sealed partial class MainDoor : Door
{
    private const float DegreesPerFrame = 7;

    private Node? handle;

    public override Routine ClearAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a102);
        yield return RealTween(5, _ => handle?.Angle -= DegreesPerFrame);
    }

    protected override void Start()
    {
        handle = Child(0);
        base.Start();
    }

    /// <summary>
    /// The next opening must start from the closed position.
    /// </summary>
    protected override void OnDisable() => handle?.Angle = 0;
}
