namespace Quellgate.Game;

/// <summary>A door with a puzzle. Each attempt at it has one outcome: it is won, lost or skipped.</summary>
public abstract class Room : Door
{
    /// <summary>The attempt is won, or the room is being skipped.</summary>
    public bool pass;

    /// <summary>The attempt is lost.</summary>
    public bool die;

    /// <summary>The attempt has its outcome, so the controls and the clocks no longer count.</summary>
    public bool Decided => pass || die;

    /// <summary>Another name for <see cref="die"/>.</summary>
    protected bool isDie => die;

    /// <summary>A room calls this first, and then puts its own things back.</summary>
    public override void ResetDoorSettings() => pass = die = false;

    /// <summary>A skipped room opens as a solved one does, unless it has a way of its own.</summary>
    public override Routine PassAnim() => ClearAnim();

    public override void SetPass() => pass = true;

    protected void Win(Flag sequence)
    {
        pass = true;
        gm.ClearDoor(sequence);
    }

    protected void Lose(Flag sequence)
    {
        die = true;
        gm.DieDoor(sequence);
    }

    /// <summary>Wins on a right answer, and loses on a wrong one.</summary>
    protected void Judge(bool right, Flag won, Flag lost)
    {
        pass = right;
        if (right) Win(won);
        else Lose(lost);
    }

    /// <summary>Starts a clock's ticking whenever it is silent, except under a window.</summary>
    protected void KeepTicking(AudioSource clock)
    {
        if (!clock.IsPlaying && Time.Scale == 1 && !gm.gameOver) clock.Play();
    }
}
