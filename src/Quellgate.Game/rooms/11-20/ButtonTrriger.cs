/*
 * Turns a saw's contact with the button into a death in room 14, played at the saw's position.
 */
namespace Quellgate.Game;

/// <summary>Tells room 14 when a saw meets its button.</summary>
public sealed class ButtonTrriger : Script
{
    public const string BladeTag = "Knife";

    private Stage_14 parent = null!;
    private GameManager gm = null!;

    protected override void Start() => (parent, gm) = (Node.GetInParents<Stage_14>()!, GameManager.Instance);

    protected override void OnTriggerEnter(Node other)
    {
        // Other contacts, and saws while CanBeCut is false, have no effect.
        if (other.Tag != BladeTag || !parent.CanBeCut) return;
        gm.dieAudio.PlayOneShot(gm.a517);
        parent.DieFunc(other.Position);
    }
}
