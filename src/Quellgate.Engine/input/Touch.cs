namespace Quellgate.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen. A lifted finger is still a touch in the frame of its release.</summary>
public sealed class Touch
{
    /// <summary>The lowest number that no other finger had when this one came down; -1 for a physical mouse.</summary>
    public int FingerId { get; internal init; }

    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public TouchPhase Phase { get; internal set; }

    internal long Source { get; set; }

    /// <summary>The key that holds this finger down, if a key does.</summary>
    internal Key? Key { get; set; }
    internal Vector2 Origin { get; init; }
    internal PointerEvents? Pressed { get; set; }
    internal PointerEvents? Dragged { get; set; }
    internal bool Dragging { get; set; }

    /// <summary>Lifted by the engine, not by the player, or let go while game time stood still: its release is no click.</summary>
    internal bool Cancelled { get; set; }

    /// <summary>Came down while game time ran, so that it stands still with it.</summary>
    internal bool InGameTime { get; init; }

    internal Standing Standing { get; set; }

    /// <summary>When in its frame it began, moved or ended, for taking the fingers in the order in which they did.</summary>
    internal int Turn { get; set; }

    /// <summary>Counts the presses of the game, so that fingers that end in one frame end last-pressed first.</summary>
    internal long PressNumber { get; init; }

    /// <summary>Where the device last put its pointer, which a finger that stands where it stood does not follow.</summary>
    internal Vector2 Pointer { get; set; }

    /// <summary>Forgotten: nothing more of it reaches anything, and it is gone in the next frame.</summary>
    internal bool Dropped { get; private set; }

    internal void Drop() => (Dropped, Standing, Pressed, Dragged, Dragging) = (true, Standing.Follows, null, null, false);
}

/// <summary>How a finger that came down while game time ran keeps to what the device reports of it.</summary>
internal enum Standing
{
    /// <summary>Goes where the device says.</summary>
    Follows,

    /// <summary>
    /// Game time stands still, or has stood still with the pointer elsewhere: the finger stays where it stood, held, until the pointer
    /// is within a finger's width of it while time runs.
    /// </summary>
    Stands,

    /// <summary>Was lifted while game time stood still, and is still held where it stood; it ends when time runs again.</summary>
    LetGo,
}

/// <summary>What a pointer handler is told, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>The keys that can stand in for fingers, by their place on the keyboard.</summary>
public enum Key { D, F, J, K, S, Space, Shift }

/// <summary>While its key is held, a finger rests on the middle of this object.</summary>
public sealed class Keycap(Key key) : Script
{
    internal Key Key => key;
}

/// <summary>While its key is held, the fingers that keys hold on the screen are dragged down by a distance.</summary>
public sealed class PullKey(Key key, float distance) : Script
{
    internal Key Key => key;
    internal float Distance => distance;
}
