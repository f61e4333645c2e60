namespace Quellgate.Game;

/// <summary>Crack the safe by ear: let the dial go on the digit that rings, four times. A wrong code fires the electrodes.</summary>
public sealed partial class Stage_10 : Room
{
    private const float DegreesPerDigit = 36;
    private const int Bursts = 5;
    private const float BurstScale = 3;
    private const float BurstDegreesPerFrame = 5;

    /// <summary>Less than half a digit, so that each notch meets the pawl while the dial still reads that notch's digit.</summary>
    private const float LongestTurn = 10;

    private static readonly Vector2 BoltTravel = new(0, 25);

    public Node rouletteRect = null!;
    public Sprite underBar = null!;
    public Sprite[] numberSprites = [];
    public int[] answer = [];

    /// <summary>How many digits are entered, and so the place being entered.</summary>
    public int inputsIndex;

    /// <summary>A finger holds the dial.</summary>
    public bool push;

    private readonly int[] inputs = new int[4];
    private Node[] locks = [];
    private Vector2[] lockVectors = [];
    private Image[] numImages = [], sticks = [], effects = [];

    /// <summary>The finger's angle at the press plus the dial's angle then.</summary>
    private float compareFloat;

    private float twinkleTime;
    private Coroutine? SpinCorrectCoroutine;

    /// <summary>The digit nearest the pointer. Halves round to even.</summary>
    public int Digit => (int)MathF.Round(rouletteRect.Angle / DegreesPerDigit) % 10;

    /// <summary>The first finger's angle about the dial, clockwise from straight up.</summary>
    private float FingerAngle => Normalised(90 - AngleOf(Input.GetTouch(0).Position - rouletteRect.WorldPosition));

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (inputsIndex, push, twinkleTime) = (0, false, 0);
        locks.PlaceAt(lockVectors);
        rouletteRect.Angle = 0;
        Stop(ref SpinCorrectCoroutine);
        Array.Clear(inputs);
        foreach (var place in numImages) place.Show(underBar, Color.Clear);
        sticks.Tint(Color.Clear);
        ShowEffects(false);
    }

    public void PushOn()
    {
        if (Input.MousePressed || Input.TouchCount != 1 || SpinCorrectCoroutine != null || pass) return;
        (push, compareFloat) = (true, Normalised(FingerAngle + rouletteRect.Angle));
    }

    public void PushOff()
    {
        if (Input.MouseReleased || !push || SpinCorrectCoroutine != null || pass) return;
        push = false;
        var digit = inputs[inputsIndex] = Digit;
        numImages[inputsIndex++].Show(numberSprites[digit], Color.Red);
        if (inputsIndex == inputs.Length) Check();
        Run(ref SpinCorrectCoroutine, CorrectionAnim(digit));
    }

    public override Routine ClearAnim() => Mechanisms.DrawBolts(locks, BoltTravel, rate: 3);

    public override Routine DieAnim()
    {
        yield return Tween(1, t => sticks.Tint(Lerp(Color.ClearWhite, Color.White, t)));
        ShowEffects(true);
        for (var i = 0; i < Bursts; i++)
        {
            gm.dieAudio.PlayOneShot(gm.a510);
            yield return Tween(2.5f, t =>
            {
                foreach (var effect in effects)
                {
                    (effect.Node.Scale, effect.Color) = (new(BurstScale * t), Lerp(Color.White, Color.ClearWhite, t));
                    effect.Node.Angle += BurstDegreesPerFrame;
                }
            });
        }

        ShowEffects(false);
    }

    protected override void Start()
    {
        (locks, rouletteRect) = (Children(0, 3), Child(6));
        lockVectors = locks.Positions();
        (numImages, sticks, effects) = (ChildImages(7, 4), ChildImages(12, 2), ChildImages(14, 2));
        base.Start();
    }

    protected override void Update()
    {
        if (push && Input.TouchCount > 0) TurnDialTo(compareFloat - FingerAngle);
        if (FullyShown && inputsIndex < inputs.Length) numImages[inputsIndex].Twinkle(Color.Red, ref twinkleTime);
    }

    /// <summary>Gets there within the frame, but in short turns with a test for contacts after each, so that no click is missed.</summary>
    private void TurnDialTo(float angle)
    {
        for (var left = Signed(angle - rouletteRect.Angle); left != 0;)
        {
            left -= Math.Clamp(left, -LongestTurn, LongestTurn);
            rouletteRect.Angle = angle - left;
            World.DetectContacts();
        }
    }

    private void Check() => Judge(inputs.SequenceEqual(answer), Flag.GameClear_Wait, Flag.GameDie_D);

    private void ShowEffects(bool shown) => effects.Select(effect => effect.Node).SetActive(shown);

    private Routine CorrectionAnim(int digit)
    {
        gm.nextDoorSound.PlayOneShot(gm.a301);
        yield return rouletteRect.TurnTo(digit * DegreesPerDigit, rate: 10);
        SpinCorrectCoroutine = null;
    }
}
