namespace Quellgate.Game;

/// <summary>Anything that the flow controller can show: a <see cref="Room"/>, the waiting room or the title door.</summary>
public abstract class Door : Script
{
    /// <summary>A picture for each of the room's hints.</summary>
    public Sprite[] hintSprites = [];

    public GameManager gm = null!;

    /// <summary>The door's own sound sources, gathered once by the start step.</summary>
    public AudioSource[] aud = [];

    /// <summary>The door is no puzzle: the top bar shows its waiting state.</summary>
    public bool specialDoor;

    /// <summary>The entry zoom has ended.</summary>
    public bool FullyShown => Node.Scale == Vector2.One;

    /// <summary>Puts the room back to its start, so that it can be played again.</summary>
    public virtual void ResetDoorSettings() { }

    /// <summary>The opening of the solved room. It must end.</summary>
    public virtual Routine ClearAnim() => Nothing();

    /// <summary>The room's trap. Some deaths do not wait for it, so it may still be running at the retry.</summary>
    public virtual Routine DieAnim() => Nothing();

    /// <summary>The opening of the skipped room. It must end.</summary>
    public virtual Routine PassAnim() => Nothing();

    /// <summary>The room is being skipped: from now on it reports no outcome.</summary>
    public virtual void SetPass() { }

    /// <summary>A door binds its parts and then calls this, which ends in its first <see cref="ResetDoorSettings"/>.</summary>
    protected override void Start()
    {
        gm = GameManager.Instance;
        aud = Node.GetInChildren<AudioSource>();
        foreach (var source in aud) source.Mute = !DataManager.Instance.GetEFT();
        ResetDoorSettings();
    }

    protected static Routine Nothing()
    {
        yield break;
    }

    protected Routine UntilFullyShown() => Wait.Until(() => FullyShown);

    /// <summary>The room is heard faintly through the doorway, until the entry zoom turns it up.</summary>
    protected void HushOwnSounds()
    {
        foreach (var source in aud) source.Volume = 0.1f;
    }

    protected void PlayOwnSounds()
    {
        foreach (var source in aud) source.Play();
    }

    /// <summary>Puts a clip on each of the room's own sources and plays it.</summary>
    protected void PlayOwnSounds(SoundClip clip)
    {
        foreach (var source in aud) source.Play(clip);
    }

    protected void StopOwnSounds()
    {
        foreach (var source in aud) source.Stop();
    }
}
