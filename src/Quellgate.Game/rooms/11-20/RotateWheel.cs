namespace Quellgate.Game;

/// <summary>A saw of room 14. It slides to and fro between two points, and spins even when it stands still.</summary>
public sealed class RotateWheel : Script
{
    /// <summary>Sweeps a second.</summary>
    public const float UsualSpeed = 0.2f;

    private const float DegreesPerStep = 15;

    public Vector2 startPos, endPos;
    public float moveTime, speed = UsualSpeed;

    private Node rect = null!, childRot = null!;

    protected override void Start() => (rect, childRot) = (Node, Child(0));

    protected override void Update()
    {
        moveTime += Time.DeltaTime * speed;
        rect.Position = Lerp(startPos, endPos, PingPong(moveTime));
    }

    protected override void FixedUpdate()
    {
        rect.Angle += DegreesPerStep;
        childRot.WorldAngle = 0;
    }
}
