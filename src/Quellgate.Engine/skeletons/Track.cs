namespace Quellgate.Engine;

/// <summary>A clip on a track, and how far it has played.</summary>
public sealed class TrackEntry(SkeletonClip clip)
{
    public SkeletonClip Clip => clip;
    public float Time { get; internal set; }

    internal int EventsFired { get; set; }
}

/// <summary>Plays clips one after another, each once. A callback may set or empty the track.</summary>
public sealed class Track
{
    private readonly Queue<TrackEntry> queue = [];

    /// <summary>An event of a clip, by its name.</summary>
    public event Action<TrackEntry, string>? Event;

    public event Action<TrackEntry>? Complete;

    public TrackEntry? Current { get; private set; }

    /// <summary>Plays a clip from its start, in place of whatever was playing or queued.</summary>
    public void Set(SkeletonClip clip)
    {
        SetEmpty();
        Add(clip);
    }

    /// <summary>Queues a clip to follow the last one without a gap.</summary>
    public void Add(SkeletonClip clip)
    {
        if (Current == null) Current = new(clip);
        else queue.Enqueue(new(clip));
    }

    /// <summary>Drops every clip at once. None of them completes.</summary>
    public void SetEmpty()
    {
        queue.Clear();
        Current = null;
    }

    public void Advance(float seconds)
    {
        while (Current is { } entry)
        {
            var (events, left) = (entry.Clip.Events, entry.Clip.Seconds - entry.Time);
            entry.Time = seconds < left ? entry.Time + seconds : entry.Clip.Seconds;
            while (Current == entry && entry.EventsFired < events.Count && events[entry.EventsFired].Time <= entry.Time)
            {
                var name = events[entry.EventsFired++].Name;
                Event?.Invoke(entry, name);
            }

            if (Current != entry || seconds < left) return;

            seconds -= left;
            Current = queue.TryDequeue(out var next) ? next : null;
            Complete?.Invoke(entry);
        }
    }
}
