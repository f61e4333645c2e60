/*
 * Times a hold on the button and shows its progress and the failures on the same three lights.
 * While push is set, Update adds up pushTime and turns on a green light for each full second; the
 * last one wins. An early PointerUp shows the failures in red and clears the time and the green
 * count. The red count lasts from hold to hold until ResetDoorSettings, and loses when it reaches
 * the number of lights.
 */
namespace Quellgate.Game;

/// <summary>Hold the button for three seconds. Let go early three times and the room blows up.</summary>
public sealed partial class Stage_02 : Room
{
    /// <summary>
    /// Must agree with the number of lights: Update wins by lights, while PointerUp judges by
    /// seconds.
    /// </summary>
    private const float SecondsToHold = 3;

    private static readonly Vector2 BoltTravel = new(30, 0);

    public Sprite redLight = null!, greenLight = null!;
    public Image pushButton = null!;

    private Node lockRect = null!, exploRect = null!, doorRect = null!;
    private Vector2 lockPos;
    private Image[] lights = [];

    /// <summary>The failures of this attempt, and the lights won by the current hold.</summary>
    private int redLightStack, greenLightStack;

    private int touchID;
    private bool push;
    private float pushTime;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        lockRect.Position = lockPos;
        (pushTime, redLightStack, greenLightStack) = (0, 0, 0);
        push = false;
        exploRect.Active = false;
        lights.Tint(Color.Clear);
    }

    public void PointerDown()
    {
        if (Input.MousePressed) return;
        (push, touchID) = (true, Input.TouchCount - 1);
        gm.nextDoorSound.PlayOneShot(gm.a201);
    }

    public void PointerUp()
    {
        if (pass || !push || !Input.IsPointerOverObject(touchID)) return;
        push = false;
        if (pushTime >= SecondsToHold) return;

        lights.Tint(Color.Clear);
        // The count rises only further down, hence the + 1: the first failure finds 0 and shows
        // one red light.
        foreach (var light in lights.Take(redLightStack + 1)) light.Show(redLight, Color.White);
        gm.nextDoorSound.PlayOneShot(gm.a301);
        (pushTime, greenLightStack) = (0, 0);
        if (++redLightStack == lights.Length) Lose(Flag.GameDie_A);
    }

    public override Routine ClearAnim() => Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 4);

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a501);
        yield return Mechanisms.Explode(exploRect, doorRect);
    }

    protected override void Start()
    {
        (lockRect, pushButton, lights, exploRect, doorRect) = (Child(0), Child(2).Image, ChildImages(3, 3), Child(6), Node);
        // Read before anything moves the bolt, since ResetDoorSettings puts it back here after
        // ClearAnim has drawn it.
        lockPos = lockRect.Position;
        base.Start();
    }

    protected override void Update()
    {
        if (!push || gm.gameOver) return;
        pushTime += Time.DeltaTime;
        // The lights fall due at 1, 2 and 3 seconds. One per frame is enough, because the clock
        // caps a frame at a tenth of a second before scaling it.
        if (pushTime < greenLightStack + 1 || pass) return;

        // The first green light puts out the red ones, though the failures still count.
        if (greenLightStack == 0) lights.Tint(Color.Clear);
        gm.nextDoorSound.PlayOneShot(gm.a301);
        lights[greenLightStack].Show(greenLight, Color.White);
        if (++greenLightStack == lights.Length) Win(Flag.GameClear_Wait);
    }
}
