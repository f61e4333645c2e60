/*
 * Runs a keypad lock: keys fill a display of six slots from the left, and the check key compares
 * them with the answer. Furnish supplies the answer and wires the clicks, and Start finds the
 * nodes by child index, so the two must agree on the order of children. PointerClick, EmptyDisplay
 * and Check share inputs and inputIndex. Check hands its result to Judge; ClearAnim draws the bolt
 * and DieAnim swings the saws.
 */
namespace Quellgate.Game;

/// <summary>Type the six keys whose walls are drawn over the display. Check a wrong code and two saws close from above and below.</summary>
public sealed partial class Stage_04 : Room
{
    private const int Slots = 6;
    private const float SawTravel = 170;
    private const float SawDegreesPerFrame = 20;
    private const float SawFarScale = 0.6f, SawNearScale = 2;

    private static readonly Vector2 BoltTravel = new(40, 0);

    /// <summary>The display's picture of each key, from key 1.</summary>
    public Sprite[] numSprites = [];

    public Sprite underBarSprite = null!;

    /// <summary>What the display's glass shows once the code is checked.</summary>
    public Sprite wrongSprite = null!, rightSprite = null!;

    public int[] answers = [];

    /// <summary>
    /// ResetDoorSettings moves the nodes to these fixed spots, so moving the bolt or a saw in
    /// Furnish alone does not outlast a reset.
    /// </summary>
    private readonly Vector2 lockPos = new(-184, 25), topWheelPos = new(0, 400), bottomWheelPos = new(0, -412);

    /// <summary>The keys entered; 0 in an empty slot.</summary>
    private readonly int[] inputs = new int[Slots];

    private Node lockRect = null!, topWheel = null!, bottomWheel = null!;
    private Image[] inputImages = [];
    private Image verdict = null!;
    private int inputIndex;
    private float twinkleTime;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        EmptyDisplay();
        (topWheel.Position, bottomWheel.Position, lockRect.Position) = (topWheelPos, bottomWheelPos, lockPos);
        topWheel.Scale = bottomWheel.Scale = Vector2.One;
        verdict.Color = Color.Clear;
    }

    public void PointerClick(int _input)
    {
        if (Input.MouseReleased) return;
        gm.nextDoorSound.PlayOneShot(gm.a203);
        if (inputIndex == Slots) return;
        inputs[inputIndex] = _input;
        inputImages[inputIndex].Show(numSprites[_input - 1], Color.Green);
        // The next slot gets the cursor's picture but stays clear until Update makes it twinkle.
        // After the sixth key there is no next slot.
        if (++inputIndex < Slots) inputImages[inputIndex].Sprite = underBarSprite;
    }

    public void ResetClick()
    {
        if (!Input.MouseReleased) EmptyDisplay();
    }

    public void Check()
    {
        if (Input.MouseReleased || pass || gm.gameOver) return;
        gm.nextDoorSound.PlayOneShot(gm.a201);
        // A short code can be checked too: 2, 9, 4 is compared as 2, 9, 4, 0, 0, 0 and fails,
        // since the answer holds no 0.
        var right = inputs.Take(answers.Length).SequenceEqual(answers);
        verdict.Show(right ? rightSprite : wrongSprite, Color.White);
        Judge(right, Flag.GameClear_Wait, Flag.GameDie_C);
    }

    public override Routine ClearAnim() => Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 7);

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a503);
        yield return Tween(1, t =>
        {
            // 3.2 is just over pi, so the sine peaks near the middle of the tween and dips below 0
            // at its end, where the clamp holds it at 0. One tween thus closes the saws and
            // withdraws them: the upper goes from 400 to 230 and back.
            var swing = Clamp01(MathF.Sin(3.2f * t));
            var inwards = new Vector2(0, SawTravel * swing);
            (topWheel.Position, bottomWheel.Position) = (topWheelPos - inwards, bottomWheelPos + inwards);
            // This scales the lower saw's group, so the mirroring on the picture inside it
            // survives.
            topWheel.Scale = bottomWheel.Scale = new(Lerp(SawFarScale, SawNearScale, swing));
            topWheel.Angle += SawDegreesPerFrame;
            bottomWheel.Angle -= SawDegreesPerFrame;
        });
    }

    protected override void Start()
    {
        (inputImages, lockRect, topWheel, bottomWheel, verdict) = (ChildImages(11, Slots), Child(0), Child(19), Child(20), Child(21).Image);
        base.Start();
    }

    protected override void Update()
    {
        if (FullyShown && inputIndex < Slots && !gm.gameOver) inputImages[inputIndex].Twinkle(Color.Green, ref twinkleTime);
    }

    private void EmptyDisplay()
    {
        Array.Clear(inputs);
        inputImages.Tint(Color.Clear);
        (inputIndex, inputImages[0].Sprite, twinkleTime) = (0, underBarSprite, 0);
    }
}
