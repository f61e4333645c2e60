/*
 * Measures noise against a sweeping needle. While the room is fully shown and undecided, Update
 * calls Measure, which moves the needle and adds the microphone's loudness, scaled by sensibility,
 * to sound; TouchSound adds to the same level. Reaching DeadlyLevel loses, and finishing the
 * needle's second half wins. AudioPlayCoroutine opens the microphone after a reset, and EndCapture
 * closes it on a win, a loss, a pass or the room's destruction.
 */
namespace Quellgate.Game;

/// <summary>Stay quiet for twenty seconds. Noise and touches raise a level, and at its top the tank blows up.</summary>
public sealed partial class Stage_11 : Room
{
    private const float PhaseSeconds = 10;
    private const float DeadlyLevel = 296;
    private const float HighestLevel = 9999;
    /// <summary>
    /// From silence, three touches reach 240 and are survived; four reach 320, which is deadly if
    /// no more than 24 frames of fall come between.
    /// </summary>
    private const float LevelPerTouch = 80;
    /// <summary>
    /// Taken off once per measured frame, not per second.
    /// </summary>
    private const float FallPerFrame = 1;
    private const float GraphWidth = 100;
    private const float FullSensibility = 160;
    private const float RampSeconds = 15;
    private const float NeedleEndX = 59;
    private const int CalmBalls = 2;
    private const int CaptureSampleRate = 22050;
    private const float CapturePatienceSeconds = 2;

    private static readonly Vector2 BoltTravel = new(0, 30);
    private static readonly Vector2 NeedleTop = new(0, 132), BallsTop = new(0, 60), BallsSunk = new(0, -20), BubbleTop = new(0, 400);
    private static readonly Color BallColor = new(1, 1, 1, 0.7f);

    private readonly float rotRange = 31;
    private readonly float[] data = new float[64];
    private Node doorRect = null!, needleRect = null!, graph = null!, ballsRect = null!, bubbleRect = null!, effectObj = null!;
    private Node[] locks = [];
    private Image[] balls = [], lights = [];
    private Vector2[] lockPos = [];
    private Vector2 needlePos;
    private AudioSource audioRecord = null!;
    private Coroutine? IncreaseCoroutine;
    private float needleTime, ballTime, bubbleTime, sensibility;

    /// <summary>The noise level.</summary>
    private float sound;

    /// <summary>The needle is in the second half of its sweep.</summary>
    private bool change;

    /// <summary>The meter starts before the sequence that led here has ended. A death has to wait for that.</summary>
    private bool Arriving => gm.TotalLogicCoroutine != null;

    private bool MayListen => Device.HasPermission(GameManager.MicrophonePermission);

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        doorRect.Position = Vector2.Zero;
        locks.PlaceAt(lockPos);
        (needleRect.Position, needleRect.WorldAngle) = (needlePos, rotRange);
        // Sensibility starts at nothing, so early noise hardly counts until Increase has raised
        // it. After a game over Increase is not run and it stays at 0.
        needleTime = ballTime = sound = sensibility = 0;
        change = false;
        graph.Size = new(GraphWidth, 0);
        (ballsRect.Position, bubbleRect.Position) = (BallsTop / 2, Vector2.Zero);
        ShowAlarm(0);
        effectObj.Active = false;

        Stop(ref IncreaseCoroutine);
        if (!gm.gameOver) Run(ref IncreaseCoroutine, Increase());
        if (!MayListen && Prefs.FirstTime("Audio_Request_again") && Device.Microphone.Present)
            Device.RequestPermission(GameManager.MicrophonePermission);
        // Runs on each reset, but leaves at once if the source is already playing, so a capture is
        // not opened twice.
        Run(AudioPlayCoroutine());
    }

    public void TouchSound()
    {
        if (!Input.MousePressed && !Decided) sound += LevelPerTouch;
    }

    public override Routine ClearAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a103);
        graph.Size = new(GraphWidth, 0);
        var (up, down) = (locks[0].Position + BoltTravel, locks[1].Position - BoltTravel);
        // The bolts part in opposite directions, the first up by 30 and the second down by 30.
        yield return Tween(2, t => (locks[0].Position, locks[1].Position) = (Lerp(lockPos[0], up, t), Lerp(lockPos[1], down, t)));
    }

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a533);
        // Update stops bobbing the balls once die is set, so they sink from where they were
        // without the two fighting over the position.
        var afloat = ballsRect.Position;
        yield return Tween(2, t =>
        {
            ballsRect.Position = Lerp(afloat, BallsSunk, t);
            ShowAlarm(t);
        });

        gm.dieAudio.PlayOneShot(gm.a501);
        yield return Mechanisms.Explode(effectObj, doorRect);
    }

    public override void SetPass()
    {
        pass = true;
        EndCapture();
    }

    protected override void Start()
    {
        (doorRect, locks, needleRect, graph, lights) = (Node, Children(2, 2), Child(5), Child(7), ChildImages(8, 2));
        (ballsRect, bubbleRect, effectObj) = (Child(10), Child(11), Child(16));
        (lockPos, needlePos, balls) = (locks.Positions(), needleRect.Position, ballsRect.GetInChildren<Image>());
        audioRecord = Node.Get<AudioSource>();
        (audioRecord.Loop, audioRecord.Mute) = (true, false);
        base.Start();
    }

    protected override void Update()
    {
        if (!FullyShown || gm.gameOver) return;
        // An entry in layer1 halts the needle and the level together, while the balls and bubble
        // go on moving.
        if (!Decided && UIManager.Instance.layer1.Count == 0) Measure();

        if (!die)
        {
            ballTime += Time.DeltaTime;
            // The sine is mapped from -1..1 to 0..1. At ballTime 0 it gives one half, a height of
            // 30, which is where the reset puts the balls.
            ballsRect.Position = Lerp(Vector2.Zero, BallsTop, (MathF.Sin(ballTime) + 1) / 2);
        }

        // After a death the bubble finishes its rise, and stays at the top.
        if (die && bubbleRect.Position == BubbleTop) return;
        bubbleTime += Time.DeltaTime;
        bubbleRect.Position = Lerp(Vector2.Zero, BubbleTop, bubbleTime);
        if (bubbleTime >= 1) bubbleTime = 0;
    }

    protected override void OnDestroy()
    {
        Log("The listening room is gone");
        EndCapture();
    }

    private void Measure()
    {
        // Clamped so that the end of a half can be tested as exactly 1.
        needleTime = Clamp01(needleTime + Time.DeltaTime / PhaseSeconds);
        // The first half climbs from the left end to the top while the angle goes from 31 to 0;
        // the second descends to the right end, from 0 to -31.
        var (from, to) = change ? (NeedleTop, needlePos with { X = NeedleEndX }) : (needlePos, NeedleTop);
        needleRect.Position = Lerp(from, to, needleTime);
        needleRect.WorldAngle = change ? LerpRotation(0, -rotRange, needleTime) : LerpRotation(rotRange, 0, needleTime);

        // At full sensibility a mean loudness of 0.05 adds 8 a frame, 7 after the fall, so a level
        // starting at 0 turns deadly on the 43rd frame.
        sound = Math.Clamp(sound + Loudness() * sensibility, 0, HighestLevel);
        graph.Size = new(GraphWidth, sound);

        // Tested before the level, so a sweep that ends on this frame wins even if the level is
        // deadly.
        if (needleTime == 1)
        {
            needleTime = 0;
            if (change)
            {
                EndCapture();
                Win(Flag.GameClear_Wait);
            }

            change = true;
        }
        else if (sound >= DeadlyLevel && !Arriving)
        {
            EndCapture();
            Lose(Flag.GameDie_A);
        }

        // May leave the level at -1; the clamp in the next measurement brings it back to 0.
        sound -= FallPerFrame;
    }

    private float Loudness()
    {
        audioRecord.GetOutputData(data);
        float sum = 0;
        // Samples swing to both sides of zero and would cancel out if summed with their signs.
        foreach (var sample in data) sum += MathF.Abs(sample);
        return sum / data.Length;
    }

    /// <summary>From 0, the tank calm and the beacons dark, to 1, the tank boiling and the beacons lit.</summary>
    private void ShowAlarm(float t)
    {
        // The first two balls are the calm ones and fade out as the other two fade in.
        for (var i = 0; i < balls.Length; i++) balls[i].Color = Lerp(Color.ClearWhite, BallColor, i < CalmBalls ? 1 - t : t);
        lights.Tint(Lerp(Color.ClearWhite, Color.White, t));
    }

    private Routine Increase() => Tween(1 / RampSeconds, t => sensibility = Lerp(0, FullSensibility, t));

    private Routine AudioPlayCoroutine()
    {
        // The room may be decided or reset during the waits here, which is why Decided is tested
        // again before playing.
        yield return UntilFullyShown();
        if (audioRecord.IsPlaying || !MayListen) yield break;
        var microphone = Device.Microphone;
        microphone.Start(CaptureSampleRate);
        audioRecord.Clip = new SoundClip(microphone, seconds: 1);

        // A microphone that delivers nothing is closed again, and the room plays on with touches alone.
        var deadline = Time.GameSeconds + CapturePatienceSeconds;
        // A position above 0 means that samples have arrived.
        yield return Wait.Until(() => microphone.Position > 0 || Time.GameSeconds >= deadline || Decided);
        if (microphone.Position > 0 && !Decided) audioRecord.Play();
        else EndCapture();
    }

    private void EndCapture()
    {
        if (!MayListen) return;
        // Fetched from the node and not from audioRecord, so this does not depend on Start having
        // run.
        Node.Get<AudioSource>().Stop();
        Device.Microphone.End();
    }
}
