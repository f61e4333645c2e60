namespace Quellgate.Desktop;

/// <summary>
/// Counts the keys again when the focus comes back. The window has reported every key let go as the focus went, and on its return
/// perhaps one of them pressed again, by the system's repeat, before or after it reports the focus. The system itself says which
/// keys are down (<see cref="SystemKeys"/>): those still are, as if they had never left, and the others are let go. Where it cannot
/// tell, all of them are, together, and no press revives some of them before game time runs again.
/// </summary>
internal sealed class KeyRecount(IHardware hardware, Input game, Input overlay)
{
    /// <summary>Keys whose release was taken back: the window may never report it, so the system is asked until they are let go.</summary>
    private readonly HashSet<Key> watched = [];

    /// <summary>
    /// Keys let go with the focus where the system could not tell: the window's next press of one may be the system's repeat of a key
    /// held all along, which would bring back some of them and not others.
    /// </summary>
    private readonly HashSet<Key> unsure = [];

    /// <summary>Whether a press that the window reports is the player's, and not perhaps the repeat of a key held all along.</summary>
    public bool Believes(Key pressed) => !unsure.Contains(pressed);

    /// <summary>The window reports the key let go: it was.</summary>
    public void LetGo(Key key)
    {
        watched.Remove(key);
        unsure.Remove(key);
    }

    /// <summary>Game time has run: nothing let go with the focus is left to bring back.</summary>
    public void TimeRan() => unsure.Clear();

    public void Recount()
    {
        var down = hardware.KeysDown();
        foreach (var key in Enum.GetValues<Key>())
        {
            var stayed = TakeBackRelease(key);
            if (down == null)
            {
                // One release for all that the window reported around the focus, and no press.
                Release(key);
                unsure.Add(key);
            }
            else if (!down.Contains(key))
            {
                Release(key);
            }
            else if (stayed)
            {
                watched.Add(key);
            }
        }
    }

    /// <summary>Each frame while any key's release was taken back.</summary>
    public void LetGoOfWatched()
    {
        if (watched.Count == 0) return;
        var down = hardware.KeysDown();
        foreach (var key in watched.Where(key => down?.Contains(key) != true).ToList())
        {
            watched.Remove(key);
            Release(key);
        }
    }

    private bool TakeBackRelease(Key key) => game.TakeBackRelease(key) | overlay.TakeBackRelease(key);

    private void Release(Key key)
    {
        if (game.Holds(key)) game.KeyUp(key);
        if (overlay.Holds(key)) overlay.KeyUp(key);
    }
}
