/*
 * Finds when circular triggers and other colliders meet. Detect first locates the running
 * colliders, then passes each pair of a trigger and a non-trigger to Test, which calls
 * OnTriggerEnter on both objects' scripts. Pairs that overlap at the end of one pass are
 * remembered, so that a lasting contact is reported once.
 */
namespace Quellgate.Engine;

/// <summary>A circle about an object's pivot. When a trigger and another collider meet, the scripts of both objects hear of it.</summary>
public sealed class Collider(float radius, bool isTrigger = false) : Script
{
    internal bool IsTrigger => isTrigger;
    internal Vector2 Centre { get; private set; }
    internal Vector2 Previous { get; private set; }
    internal float WorldRadius { get; private set; }

    /// <summary>
    /// Without this, a first Locate would put the origin in Previous and sweep from there.
    /// </summary>
    protected override void Start() => Centre = Node.WorldPosition;

    internal void Locate()
    {
        var matrix = Node.WorldMatrix;
        (Previous, Centre) = (Centre, matrix.Translation);
        // Only the x axis sets the scale: radius 10 under an unrotated scale of (2, 3) gives 20.
        WorldRadius = radius * new Vector2(matrix.M11, matrix.M12).Length();
    }
}

/// <summary>Finds new contacts along the way each collider has come, so that a quick one cannot jump over another.</summary>
internal sealed class Contacts
{
    private readonly List<Collider> colliders = [];
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touched = [];

    public void Detect(List<Script> scripts)
    {
        colliders.Clear();
        foreach (var script in scripts)
        {
            if (script is not Collider { Running: true } collider) continue;
            collider.Locate();
            colliders.Add(collider);
        }

        (touched, touching) = (touching, touched);
        touching.Clear();
        foreach (var trigger in colliders)
        {
            foreach (var other in colliders)
                if (trigger.IsTrigger && !other.IsTrigger) Test(trigger, other);
        }
    }

    private void Test(Collider trigger, Collider other)
    {
        var (from, to) = (other.Previous - trigger.Previous, other.Centre - trigger.Centre);
        var reach = trigger.WorldRadius + other.WorldRadius;
        // Recorded before the early return, or a lasting contact would be reported again every
        // second pass.
        if (to.Length() <= reach) touching.Add((trigger, other));
        if (touched.Contains((trigger, other))) return;

        var way = to - from;
        // Closest approach, with the trigger taken as still: from (-30, 0) to (30, 0) the fraction
        // is 0.5, nearest (0, 0).
        var nearest = way == Vector2.Zero ? to : from + way * Maths.Clamp01(-Vector2.Dot(from, way) / way.LengthSquared());
        if (nearest.Length() > reach) return;
        foreach (var script in trigger.Node.Scripts) script.OnTriggerEnter(other.Node);
        foreach (var script in other.Node.Scripts) script.OnTriggerEnter(trigger.Node);
    }
}
