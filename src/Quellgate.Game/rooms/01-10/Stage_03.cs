namespace Quellgate.Game;

/// <summary>Set four wheels to the letters that the painted pipes are bent into. Check a wrong word and two cleavers meet.</summary>
public sealed partial class Stage_03 : Room
{
    private const float KnifeTravel = 85;

    private static readonly Vector2 BoltTravel = new(34, 0);

    /// <summary>The verdict's letter for each wheel. It is fixed, whatever the wheel shows.</summary>
    public Sprite[] greenChars = [], redChars = [];

    /// <summary>The cell that each wheel must show, from 1 for A.</summary>
    public int[] answers = [];

    private ScrollEvent[] scrolls = [];
    private Image[] alphabets = [];
    private Node lockRect = null!, knife_01 = null!, knife_02 = null!;
    private Vector2 lockPos, knifePos_01, knifePos_02;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        foreach (var (i, scroll) in scrolls.Index()) scroll.ResetNumber(i + 1);
        alphabets.Tint(Color.Clear);
        (knife_01.Position, knife_02.Position, lockRect.Position) = (knifePos_01, knifePos_02, lockPos);
    }

    /// <summary>Every wheel but one lets go of the finger.</summary>
    public void ScrollCanceler(int _index)
    {
        foreach (var (i, scroll) in scrolls.Index()) scroll.isTouch &= i == _index;
    }

    public void Check()
    {
        if (Input.MouseReleased || pass || gm.gameOver) return;
        gm.nextDoorSound.PlayOneShot(gm.a201);
        gm.nextDoorSound.PlayOneShot(gm.a301);
        foreach (var (i, scroll) in scrolls.Index()) alphabets[i].Show(scroll.num == answers[i] ? greenChars[i] : redChars[i], Color.White);

        Judge(scrolls.Select(scroll => scroll.num).SequenceEqual(answers), Flag.GameClear_Wait, Flag.GameDie_B);
    }

    public override Routine ClearAnim() => Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 7);

    public override Routine DieAnim()
    {
        yield return Tween(15, t =>
        {
            var inwards = new Vector2(KnifeTravel * t, 0);
            (knife_01.Position, knife_02.Position) = (knifePos_01 + inwards, knifePos_02 - inwards);
        });
        gm.dieAudio.PlayOneShot(gm.a502);
    }

    protected override void Start()
    {
        scrolls = Array.ConvertAll(Children(0, 4), wheel => wheel.Get<ScrollEvent>());
        (lockRect, alphabets, knife_01, knife_02) = (Child(4), ChildImages(7, 4), Child(11), Child(12));
        (lockPos, knifePos_01, knifePos_02) = (lockRect.Position, knife_01.Position, knife_02.Position);
        base.Start();
    }
}
