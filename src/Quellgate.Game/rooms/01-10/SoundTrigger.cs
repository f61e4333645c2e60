namespace Quellgate.Game;

/// <summary>Room 10's pawl: it clicks as each digit of the held dial passes, and rings on the one that is wanted next.</summary>
public sealed class SoundTrigger : Script
{
    public const string NotchTag = "Sound";

    private Stage_10 stage = null!;
    private GameManager gm = null!;

    protected override void Start() => (stage, gm) = (Node.Parent!.Get<Stage_10>(), GameManager.Instance);

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag != NotchTag || !stage.push) return;
        gm.nextDoorSound.PlayOneShot(stage.Digit == stage.answer[stage.inputsIndex] ? gm.a207 : gm.a206);
    }
}
