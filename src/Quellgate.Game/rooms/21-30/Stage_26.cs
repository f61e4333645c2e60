namespace Quellgate.Game;

/// <summary>Push the heavy door up while the bars are dark. A finger on it while they are lit is the end of you.</summary>
public sealed partial class Stage_26 : Room
{
    private const float Top = 200;

    /// <summary>How much of the finger's movement the door makes.</summary>
    private const float Gearing = 0.25f;

    private const float BumpHeight = 5;

    /// <summary>How long the bars stay dark between two flashes.</summary>
    private const float DarkTime = 2;

    private static readonly Wait Second = Wait.Seconds(1);

    private bool isTouch;
    private Image[] electrics = [];
    private Image shorkImage = null!;
    private Node doorRect = null!;
    private Vector2 doorPos;
    private Coroutine? ElectricCoroutine, ShakeCoroutine, ReturnCoroutine;

    /// <summary>When the bars last went dark in this cycle, in game seconds; null while they are lit or before the first flash.</summary>
    private double? darkSince;

    /// <summary>How far the dark gap between two flashes has run, from 0 as the bars go out to 1 as they light again.</summary>
    private float Charge => darkSince is { } since ? Clamp01((float)(Time.GameSeconds - since) / DarkTime) : 0;

    private bool Live => electrics[0].Color == Color.White;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        isTouch = false;
        doorRect.Position = doorPos;
        electrics.Tint(Color.Clear);
        darkSince = null;
        shorkImage.Node.Active = false;
        Restart(ref ElectricCoroutine, Electric());
        Stop(ref ShakeCoroutine);
        Stop(ref ReturnCoroutine);
        StopOwnSounds();
    }

    public void OnPointerDown()
    {
        if (Input.TouchCount > 0 && !Decided) isTouch = true;
    }

    public override Routine ClearAnim()
    {
        yield return doorRect.Slide(new(0, 300), new(0, 940), rate: 5);
        StopOwnSounds();
    }

    public override Routine PassAnim()
    {
        HoldBars(Color.Clear);
        yield break;
    }

    public override Routine DieAnim() => Mechanisms.Electrocute(shorkImage);

    protected override void Start()
    {
        (doorRect, electrics, shorkImage) = (Child(0), ChildImages(2, 5), Child(7).Image);
        doorPos = doorRect.Position;
        base.Start();
    }

    protected override void Update()
    {
        if (!isTouch || Decided) return;
        if (Input.TouchCount == 0) Release();
        else if (FullyShown) Drag();
    }

    private void Release()
    {
        if (ReturnCoroutine != null) return;
        isTouch = false;
        if (doorRect.Position == doorPos) Restart(ref ShakeCoroutine, Shake());
        else Run(ref ReturnCoroutine, ReturnDoor());
    }

    private void Drag()
    {
        var height = Math.Clamp(doorRect.Position.Y + Input.GetTouch(0).Delta.Y * Gearing, 0, Top);
        if (height != doorRect.Position.Y) Rumble();
        else if (aud[0].IsPlaying) StopOwnSounds();
        doorRect.Position = doorRect.Position with { Y = height };

        if (height >= Top)
        {
            HoldBars(Color.Clear);
            Win(Flag.GameClear_Pass_2);
        }
        else if (Live)
        {
            HoldBars(Color.White);
            StopOwnSounds();
            Lose(Flag.GameDie_G);
        }
    }

    private void Rumble()
    {
        if (!aud[0].IsPlaying) PlayOwnSounds();
    }

    private void HoldBars(Color color)
    {
        Stop(ref ElectricCoroutine);
        electrics.Tint(color);
        darkSince = null;
    }

    private Routine Electric()
    {
        while (true)
        {
            yield return UntilFullyShown();
            electrics.Tint(Color.White);
            darkSince = null;
            gm.nextDoorSound.PlayOneShot(gm.a528);
            yield return Second;
            electrics.Tint(Color.Clear);
            darkSince = Time.GameSeconds;
            yield return Second;
            yield return Second;
        }
    }

    private Routine Shake()
    {
        Rumble();
        yield return Tween(7, t => doorRect.Position = Lerp(doorPos, doorPos + new Vector2(0, BumpHeight), PingPong(2 * t)));
        StopOwnSounds();
        ShakeCoroutine = null;
    }

    private Routine ReturnDoor()
    {
        Rumble();
        yield return doorRect.SlideTo(doorPos, rate: 10);
        StopOwnSounds();
        ReturnCoroutine = null;
    }
}
