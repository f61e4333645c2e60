namespace Quellgate.Playtest;

/// <summary>A finger that is down. The game runs on while it moves.</summary>
public sealed class Finger
{
    private readonly Play game;

    internal Finger(Play game, long id, Vector2 position)
    {
        (this.game, Id, Position) = (game, id, position);
        game.World.Input.FingerDown(id, position);
    }

    public Vector2 Position { get; private set; }

    internal long Id { get; }

    /// <summary>Goes there unheard, as over a minimised window, which is told of no movement; runs no frame.</summary>
    public Finger Slip(Vector2 target)
    {
        Position = target;
        return this;
    }

    public Finger Rest(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    public Finger MoveTo(Vector2 target, float seconds = 0.2f)
    {
        var from = Position;
        return Follow(seconds, t => Maths.Lerp(from, target, t));
    }

    public Finger MoveBy(Vector2 travel, float seconds = 0.2f) => MoveTo(Position + travel, seconds);

    /// <summary>Goes round a point, counter-clockwise for positive degrees.</summary>
    public Finger Circle(Vector2 centre, float degrees, float seconds)
    {
        var arm = Position - centre;
        return Follow(seconds, t => centre + Maths.Polar(Maths.AngleOf(arm) + degrees * t, arm.Length()));
    }

    /// <summary>Runs the frame of the release and the one after it, by which the finger is gone.</summary>
    public void Lift()
    {
        game.World.Input.FingerUp(Id);
        game.Lifted(this);
        game.Frames(2);
    }

    private Finger Follow(float seconds, Func<float, Vector2> path)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds * Screen.FramesPerSecond));
        for (var i = 1; i <= frames; i++)
        {
            game.World.Input.FingerMove(Id, Position = path((float)i / frames));
            game.Frames(1);
        }

        return this;
    }
}
