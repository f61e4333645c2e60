/*
 * Runs a room of five timed sums, each entered by pressing value buttons together. PointerDown
 * adds to inputNum and starts Valid, and the sum goes to Check either when that wait ends or when
 * a button is released first. A right sum lights a lamp and runs JudgeAnim, which asks the next
 * number, while the fifth wins. A wrong sum, or a bar that Update finds empty, goes to Fail.
 * JudgeCoroutine closes input between questions, and InputValidCoroutine marks a sum that is still
 * open.
 */
namespace Quellgate.Game;

/// <summary>Five numbers, each to be made by pressing 1, 2, 4 and 8 together. A wrong sum or a slow one brings the saws down.</summary>
public sealed partial class Stage_22 : Room
{
    private const int Questions = 5;
    private const float SecondsPerQuestion = 3.4f;
    private const float ChordSeconds = 0.2f;
    private const float BladeDegreesPerStep = -70;
    private const float SparkDrop = 70;

    // The saw arms' angles above the horizontal.
    private const float ArmsAway = 100, ArmsReady = 60, ArmsCutting = 3, ArmsThrough = -45;

    private static readonly Vector2 BoltTravel = new(20, 0);
    /// <summary>
    /// Powers of two, so each number from 1 to 15 has exactly one set of buttons: 11 is 8 + 2 + 1.
    /// </summary>
    private static readonly int[] ButtonValues = [1, 2, 4, 8];

    /// <summary>The judge marks: wrong, then right.</summary>
    public Sprite[] correctSprites = [];

    /// <summary>While the mark of a right sum blinks, input is refused and the bar stands still.</summary>
    public Coroutine? JudgeCoroutine;

    private readonly Color questionColor = new(1, 1, 1, 0.7f), inputColor = new(0, 1, 0.9f);

    /// <summary>Per button: it was pressed while input was open, and its release has not been used yet.</summary>
    private readonly bool[] pushes = new bool[ButtonValues.Length];

    /// <summary>The numbers that may no longer be asked.</summary>
    private readonly List<int> qList = [];

    private Node locks = null!;
    private Node[] sawSticks = [], saws = [], sparks = [];
    private Vector2 lockPos;
    private Vector2[] sparkPos = [];
    private Text answerText = null!;
    private Image countImage = null!, judgeImage = null!;
    private Image[] doorLights = [], sawLights = [];
    private float countTime;
    /// <summary>
    /// The index counts the right sums so far, and so also picks the door light of the current
    /// question.
    /// </summary>
    private int answer, index, inputNum;

    /// <summary>Set from the first press of a sum until it is judged.</summary>
    private Coroutine? InputValidCoroutine;

    private bool TakesInput => !Decided && JudgeCoroutine == null;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (countTime, index, inputNum) = (SecondsPerQuestion, 0, 0);
        qList.Clear();
        locks.Position = lockPos;
        (answerText.Value, judgeImage.Color, countImage.FillAmount) = ("", Color.Clear, 1);
        sparks.SetActive(false);
        // Grind moves the sparks down, so a reset during the death has to put them back.
        sparks.PlaceAt(sparkPos);
        doorLights.Tint(Color.Clear);
        TurnArms(ArmsReady);
        sawLights.Tint(Color.Green);
        Array.Clear(pushes);
        Stop(ref InputValidCoroutine);
        Stop(ref JudgeCoroutine);
        foreach (var source in aud) source.Play(source == aud[0] ? gm.a516 : gm.a208);
    }

    public void PointerDown(int _n)
    {
        if (Input.MousePressed || !TakesInput) return;
        gm.nextDoorSound.PlayOneShot(gm.a207);
        inputNum += _n;
        // Only the first press starts the wait, and later ones join the sum without extending it:
        // 8 and then 2 within 0.2 seconds are judged as 10.
        if (InputValidCoroutine == null) Run(ref InputValidCoroutine, Valid());
    }

    public void PointerUpPreventer(int _index)
    {
        if (!Input.MousePressed && TakesInput) pushes[_index] = true;
    }

    public void PointerUp(int _index)
    {
        // A release judges the sum early, but only while a sum is open and this button has a
        // recorded press.
        if (Input.MouseReleased || !TakesInput || InputValidCoroutine == null || !pushes[_index]) return;
        pushes[_index] = false;
        Check(inputNum);
        // Without this, Valid would wake up and judge the same sum a second time.
        Stop(ref InputValidCoroutine);
    }

    public override Routine ClearAnim()
    {
        // The fifth right sum does not go through JudgeAnim, so its mark blinks here while the
        // blades slow down.
        yield return BlinkMark(alongside: BrakeBlades);
        yield return Unlock();
    }

    public override Routine PassAnim()
    {
        yield return Tween(1, BrakeBlades);
        yield return Unlock();
    }

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a302_2);
        yield return BlinkMark();
        yield return Tween(15, t => TurnArms(Lerp(ArmsReady, ArmsCutting, t)));

        sparks.SetActive(true);
        gm.soundAudio.PlayOneShot(gm.a517);
        yield return Node.ShudderWhile(reach: 20, rate: 2, Grind);
        sparks.SetActive(false);

        yield return Tween(5, t => TurnArms(Lerp(0, ArmsThrough, PingPong(2 * t))));
        yield return Tween(15, t => TurnArms(Lerp(0, ArmsReady, t)));
    }

    protected override void Start()
    {
        (locks, answerText, countImage, judgeImage) = (Child(1), Child(2).Get<Text>(), Child(3).Image, Child(4).Image);
        (doorLights, sawSticks, sparks) = (ChildImages(5, Questions), Children(15, 2), Children(17, 2));
        // In each arm Furnish adds the saw first, the shaft second and the lamp third.
        saws = Array.ConvertAll(sawSticks, arm => arm.Child(0));
        sawLights = Array.ConvertAll(sawSticks, arm => arm.Child(2).Image);
        (lockPos, sparkPos) = (locks.Position, sparks.Positions());
        base.Start();
        HushOwnSounds();
        Run(ShowSaws());
    }

    protected override void FixedUpdate()
    {
        // Once pass is set this stops, and BrakeBlades alone turns the blades until they stand
        // still.
        if (!pass) TurnBlades(BladeDegreesPerStep);
    }

    protected override void Update()
    {
        if (!FullyShown || Decided) return;
        // A reset empties the text, so empty text means that nothing has been asked yet. The first
        // number thus waits until the door is fully shown.
        if (answerText.Value.Length == 0) AskFirstQuestion();
        if (JudgeCoroutine != null) return;

        countImage.Drain(countTime);
        if (countImage.FillAmount == 0) Fail();
    }

    /// <summary>The first number needs one button; none of the later ones does.</summary>
    private void AskFirstQuestion()
    {
        answer = ButtonValues[Random.Range(0, ButtonValues.Length)];
        // Bars all four single values, not just the one asked, so that each later number needs at
        // least two buttons.
        qList.AddRange(ButtonValues);
        ShowNumber(answer, questionColor);
    }

    private void PushNextQuestion()
    {
        // Draws from 3 to 15. With 4 and 8 barred, eleven numbers remain and four at most are
        // needed, so the loop can always find one.
        do answer = Random.Range(3, 16);
        while (qList.Contains(answer));
        qList.Add(answer);
    }

    private void ShowNumber(int number, Color color) => (answerText.Value, answerText.Color) = ($"{number}", color);

    private Routine Valid()
    {
        yield return Wait.Seconds(ChordSeconds);
        // The bar may have run out during the wait, and a decided room must not be judged again.
        if (!Decided) Check(inputNum);
        InputValidCoroutine = null;
    }

    private void Check(int _n)
    {
        ShowNumber(_n, inputColor);
        if (_n != answer)
        {
            Fail();
            return;
        }

        // Lights the current question's lamp before counting it: the fourth right sum lights
        // doorLights[3] and leaves 4, so another question follows, and the fifth leaves 5 and
        // wins.
        doorLights[index++].Color = Color.Green;
        judgeImage.Sprite = correctSprites[1];
        gm.nextDoorSound.PlayOneShot(gm.a301_2);
        if (index < Questions)
        {
            Run(ref JudgeCoroutine, JudgeAnim());
            return;
        }

        sawLights.Tint(Color.Clear);
        Win(Flag.GameClear);
    }

    private void Fail()
    {
        // The index is still below Questions here, because reaching it wins the room.
        doorLights[index].Color = Color.Red;
        sawLights.Tint(Color.Red);
        judgeImage.Sprite = correctSprites[0];
        Lose(Flag.GameDie_H);
    }

    private Routine JudgeAnim()
    {
        yield return BlinkMark();
        inputNum = 0;
        PushNextQuestion();
        ShowNumber(answer, questionColor);
        countImage.FillAmount = 1;
        // Cleared last, since this reopens input and restarts the bar: the old sum must be gone
        // and the new number in place by then.
        JudgeCoroutine = null;
    }

    private Routine BlinkMark(Action<float>? alongside = null)
    {
        yield return Tween(1, t =>
        {
            judgeImage.Pulse(4 * t);
            alongside?.Invoke(t);
        });
        judgeImage.Color = Color.Clear;
    }

    private Routine ShowSaws() => Tween(3, t => TurnArms(Lerp(ArmsAway, ArmsReady, t)));

    private Routine Unlock()
    {
        gm.soundAudio.PlayOneShot(gm.a103);
        yield return Tween(2, t =>
        {
            locks.Position = lockPos + BoltTravel * t;
            TurnArms(Lerp(ArmsReady, ArmsAway, t));
        });
    }

    private void Grind(float t)
    {
        // At no stroke the arms stand at 3 degrees with the sparks at rest. At full stroke they
        // are at -3 with the sparks 70 lower.
        var stroke = PingPong(5 * t);
        TurnArms(Lerp(ArmsCutting, -ArmsCutting, stroke));
        for (var i = 0; i < sparks.Length; i++) sparks[i].Position = sparkPos[i] - new Vector2(0, SparkDrop * stroke);
    }

    /// <summary>
    /// Adds a shrinking step on each call: -70 degrees at the start, -35 halfway and none at the
    /// end.
    /// </summary>
    private void BrakeBlades(float t) => TurnBlades(Lerp(BladeDegreesPerStep, 0, t));

    private void TurnBlades(float degrees)
    {
        foreach (var blade in saws) blade.Angle += degrees;
    }

    /// <summary>
    /// Sets the angle, where TurnBlades adds to it. Furnish turns the right arm 180 degrees about
    /// the vertical, so one angle serves both sides.
    /// </summary>
    private void TurnArms(float angle)
    {
        foreach (var arm in sawSticks) arm.Angle = angle;
    }
}
