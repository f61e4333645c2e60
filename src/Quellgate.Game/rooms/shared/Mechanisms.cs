namespace Quellgate.Game;

/// <summary>The locks, handles and traps that several rooms have in common.</summary>
public static class Mechanisms
{
    private static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// Draws bolts back one after another, each with a sound (the usual bolt's unless another is given) and on a frame of its own.
    /// </summary>
    public static Routine DrawBolts(Node[] bolts, Vector2 travel, float rate, SoundClip? sound = null)
    {
        foreach (var bolt in bolts)
        {
            Gm.soundAudio.PlayOneShot(sound ?? Gm.a103);
            if (bolt != bolts[0]) yield return null;
            yield return bolt.SlideBy(travel, rate);
        }
    }

    /// <summary>A handle that will not go that way: it gives five degrees and comes back.</summary>
    public static Routine RattleHandle(Node handle)
    {
        Gm.nextDoorSound.PlayOneShot(Gm.a101);
        yield return handle.World.Time.Tween(5, t => handle.Angle = LerpRotation(0, -5, MathF.Sin(3 * t)));
        handle.Angle = 0;
    }

    /// <summary>A handle goes all the way down and judders as the latch gives.</summary>
    public static Routine OpenHandle(Node handle)
    {
        Gm.soundAudio.PlayOneShot(Gm.a102);
        yield return handle.TurnTo(90, rate: 12);
        yield return handle.Shake(radius: 2, rate: 4);
    }

    /// <summary>Shows a blast for the length of its flip-book, and throws <paramref name="shaken"/> about the origin meanwhile.</summary>
    public static Routine Explode(Node blast, Node shaken)
    {
        var (rest, random) = (blast.Position, blast.World.Random);
        blast.Active = true;
        yield return blast.World.Time.Tween(1 / blast.GetInChildren<Animator>()[0].ClipLength, _ =>
        {
            var offset = random.InsideCircle(5);
            (blast.Position, shaken.Position) = (rest + offset, random.InsideCircle(20) - offset);
        });
        (blast.Position, shaken.Position, blast.Active) = (rest, Vector2.Zero, false);
    }

    /// <summary>An electric shock: the spark, if there is one, for the length of its flip-book, and then the overlay.</summary>
    public static Routine Electrocute(Image overlay, Animator? spark = null)
    {
        Gm.dieAudio.PlayOneShot(Gm.a527);
        if (spark != null)
        {
            spark.Node.Active = true;
            yield return Wait.Seconds(spark.ClipLength);
            spark.Node.Active = false;
        }

        overlay.Node.Active = true;
        yield return overlay.Fade(Color.ClearWhite, Color.White, rate: 2);
        yield return Wait.Seconds(1);
        yield return overlay.Fade(Color.White, Color.ClearWhite, rate: 1);
        overlay.Node.Active = false;
    }

    /// <summary>A saw bites: its effect shows while the room shakes.</summary>
    public static Routine Graze(Node effect, Node room)
    {
        effect.Active = true;
        yield return room.Shake(radius: 5, rate: 2);
        effect.Active = false;
    }
}
