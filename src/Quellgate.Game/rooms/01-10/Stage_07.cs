/*
 * Runs a four-digit lock that is tested by swinging a handle. PointerClick fills inputs from the
 * left, and HandlePointerDrag adds the finger's movement to spin until it reaches the angle at
 * which Check compares the code and lights the lamp. Letting go earlier sends the handle back
 * through ReturnHandle, and a handle that has not moved only rattles. DieAnim finishes the swing
 * and lets in the smog, whose clouds Update keeps turning while isDie is set.
 */
namespace Quellgate.Game;

/// <summary>Count the things in the room, key the counts in, and swing the handle. A wrong code lets the gas in.</summary>
public sealed partial class Stage_07 : Room
{
    private const float DegreesPerUnit = 0.4f;
    private const float TestAngle = 50;
    private const float FullAngle = 90;
    private const float SmogDegreesPerFrame = 7;

    /// <summary>The lamp for a wrong code, and for the right one.</summary>
    public Sprite[] lightSprites = [];

    public Sprite[] numberSprites = [];
    public int[] answers = [];

    private readonly int[] inputs = new int[4];
    private Image lightImage = null!, smogFull = null!;
    private Image[] inputImages = [], smogs = [];
    private Node handle = null!;
    private float spin;
    private int inputIndex;
    private Coroutine? HandleCoroutine;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (spin, HandleCoroutine) = (0, null);
        handle.Angle = 0;
        EmptyDisplay();
        smogs.Tint(Color.Clear);
        lightImage.Color = smogFull.Color = Color.Clear;
    }

    public void PointerClick(int _input)
    {
        if (Input.MouseReleased || inputIndex == inputs.Length) return;
        gm.nextDoorSound.PlayOneShot(gm.a201);
        inputs[inputIndex] = _input;
        inputImages[inputIndex++].Show(numberSprites[_input], Color.Red);
    }

    public void ResetClick()
    {
        if (!Input.MouseReleased) EmptyDisplay();
    }

    public void HandlePointerDown()
    {
        if (Input.MousePressed || HandleCoroutine == null) return;
        // The rattle must end before a drag begins, or both would set the handle's angle.
        Stop(ref HandleCoroutine);
        handle.Angle = 0;
    }

    public void HandlePointerDrag(PointerEvent _bed)
    {
        if (Input.TouchCount == 0) return;
        Log(isDie.ToString());
        if (Decided) return;
        // At 0.4 degrees a unit, 125 units to the right reach the 50 degrees that set off Check.
        // Clamping the running total means that a drag to the left at 0 need not be made up for
        // later.
        handle.Angle = spin = Math.Clamp(spin + DegreesPerUnit * _bed.Delta.X, 0, FullAngle);
        if (spin >= TestAngle) Check();
    }

    public void HandlePointerUp()
    {
        if (Input.MouseReleased || Decided) return;
        // The clamp yields exactly 0, so this catches a plain tap as well as a drag that was taken
        // all the way back.
        if (spin == 0)
        {
            Run(ref HandleCoroutine, ShakeHandle());
            return;
        }

        spin = 0;
        // Input stays off while the handle swings back, since a new drag would pull against that
        // turn. ReturnHandle switches it on again.
        gm.gameRaycaster.Enabled = false;
        Run(ReturnHandle());
    }

    public override Routine ClearAnim() => Mechanisms.OpenHandle(handle);

    public override Routine PassAnim()
    {
        // A skipped room may never have had its code checked, so the lamp is lit here instead of
        // by Check.
        lightImage.Show(lightSprites[1], Color.White);
        yield break;
    }

    public override Routine DieAnim()
    {
        var haze = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        gm.dieAudio.PlayOneShot(gm.a102);
        yield return handle.TurnTo(FullAngle, rate: 12);
        gm.dieAudio.PlayOneShot(gm.a505);
        yield return Tween(1, t => ShowSmog(scale: t, clouds: Lerp(Color.Clear, Color.White, t), full: Lerp(Color.Clear, haze, t)));
        // This starts from the values where the last tween stopped, so nothing jumps: the clouds
        // grow from full to double size as they fade, while the haze thickens to solid white.
        yield return Tween(1, t => ShowSmog(scale: 1 + t, clouds: Lerp(Color.White, Color.Clear, t), full: Lerp(haze, Color.White, t)));
        yield return smogFull.Fade(Color.White, Color.Clear, rate: 1);
    }

    protected override void Start()
    {
        (lightImage, handle, inputImages) = (Child(11).Image, Child(12), ChildImages(13, 4));
        (smogs, smogFull) = (ChildImages(17, 4), Child(21).Image);
        base.Start();
    }

    protected override void Update()
    {
        if (!isDie) return;
        foreach (var smog in smogs) smog.Node.Angle += SmogDegreesPerFrame;
    }

    private void Check()
    {
        // Slots not keyed in count as 0, which is also a real key here. 5, 3, 4 is read as 5, 3,
        // 4, 0 and fails, but an answer ending in 0 would accept a code one digit short.
        var right = inputs.Take(answers.Length).SequenceEqual(answers);
        lightImage.Show(lightSprites[right ? 1 : 0], Color.White);
        Judge(right, Flag.GameClear, Flag.GameDie_E);
    }

    private void EmptyDisplay()
    {
        inputIndex = 0;
        Array.Clear(inputs);
        inputImages.Tint(Color.Clear);
    }

    private void ShowSmog(float scale, Color clouds, Color full)
    {
        foreach (var smog in smogs) (smog.Node.Scale, smog.Color) = (new(scale), clouds);
        smogFull.Color = full;
    }

    private Routine ShakeHandle() => Mechanisms.RattleHandle(handle);

    private Routine ReturnHandle()
    {
        yield return handle.TurnTo(0, rate: 12);

        // If the room was skipped meanwhile, input stays off until that sequence ends.
        if (!pass) gm.gameRaycaster.Enabled = true;
    }
}
