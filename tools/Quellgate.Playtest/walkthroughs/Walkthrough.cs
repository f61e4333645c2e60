namespace Quellgate.Playtest;

/// <summary>How a player gets through one room, and how they die in it. Each begins in the room as it is entered or retried.</summary>
public abstract class Walkthrough
{
    /// <summary>The memos that a player must hold for <see cref="Win"/> to work.</summary>
    public virtual int MemosToWin => 0;

    /// <summary>The class <c>Room07</c> for room 7.</summary>
    public static Walkthrough Of(int room) =>
        (Walkthrough)Activator.CreateInstance(Type.GetType($"Quellgate.Playtest.Room{room:D2}", throwOnError: true)!)!;

    /// <summary>Does all that it takes to win, at a human pace, and leaves no finger down. The outcome may still be on its way.</summary>
    public abstract void Win(Play game);

    /// <summary>The same for dying. Where a timer kills, that is doing nothing.</summary>
    public virtual void Lose(Play game) { }

    /// <summary>Gets part of the way, and stops at a moment worth a picture.</summary>
    public abstract void Begin(Play game);

    /// <summary>Takes pictures of moments that the rest, play, death and clear frames miss, such as a mistake.</summary>
    public virtual void Moments(Play game, Action<string> shoot) { }
}
