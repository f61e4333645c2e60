namespace Quellgate.Game;

/// <summary>Keeps scenery, such as a cast shadow, turned as its sibling is and the same way off from it as when the room began.</summary>
public sealed class Follower(Node leader) : Script
{
    private Vector2 offset;

    protected override void Awake() => offset = Node.Position - leader.Position;

    protected override void LateUpdate() => (Node.Position, Node.Angle) = (leader.Position + offset, leader.Angle);
}
