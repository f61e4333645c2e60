namespace Quellgate.Game;

/// <summary>The press feedback of room 22's value buttons, which stay up while the room is showing its judgement.</summary>
public sealed class Q22Btn() : PressFeedback(new(0.9f), darkens: true)
{
    private Stage_22 parent = null!;

    public override void OnPointerDown()
    {
        if (parent.JudgeCoroutine == null) base.OnPointerDown();
    }

    protected override void Start() => parent = Node.Parent!.Get<Stage_22>();
}
