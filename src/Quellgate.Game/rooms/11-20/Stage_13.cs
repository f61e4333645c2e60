/*
 * Each frame Update turns the tilt into a step of the door between its starting place and FarEnd,
 * and reaching FarEnd wins. PointerDown counts the touches down in touchStack, which also picks
 * the lamp to redden and the pulse of gas that PoisonAnim shows; at zero it loses. Start has to
 * find the nodes and doorVec before a reset runs, because ResetDoorSettings puts the room back by
 * them.
 */
namespace Quellgate.Game;

/// <summary>Tilt the device and the door rolls aside. Each touch lets in more gas, and the third kills.</summary>
public sealed partial class Stage_13 : Room
{
    private const int Touches = 3;
    private const float LeastTilt = 0.5f;
    private const float Travel = 493;
    /// <summary>
    /// Multiplied by the tilt, so at a tilt of 1 the door needs 62 frames for its 493 units.
    /// </summary>
    private const float UnitsPerFrame = 8;
    private const float WheelDegreesPerFrame = -10;

    private Node doorRect = null!;
    private Node[] topWheels = [], bottomWheels = [], topPos = [], bottomPos = [];
    private Image[] lights = [];
    private Image effect = null!;
    private Vector2 doorVec;
    private int touchStack = Touches;
    private Coroutine? PoisonCoroutine;

    private float FarEnd => doorVec.X + Travel;
    private AudioSource Rolling => aud[0];
    private AudioSource Poison => aud[1];

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        touchStack = Touches;
        PlaceDoor(doorVec.X);
        foreach (var wheel in topWheels.Concat(bottomWheels)) wheel.Angle = 0;
        lights.Tint(Color.Green);
        effect.Color = Color.ClearWhite;
        Stop(ref PoisonCoroutine);
        Poison.Stop();
    }

    public void PointerDown()
    {
        if (Input.MousePressed || Decided) return;
        // The count drops before it serves as the index: the first touch reddens lights[2], the
        // third lights[0].
        lights[--touchStack].Color = Color.Red;
        if (touchStack > 0)
        {
            Restart(ref PoisonCoroutine, PoisonAnim());
            return;
        }

        Stop(ref PoisonCoroutine);
        Lose(Flag.GameDie_D);
    }

    public override Routine PassAnim()
    {
        PlaceDoor(FarEnd);
        yield break;
    }

    public override Routine DieAnim()
    {
        const float Fades = 4, FadesPerSecond = 2.5f;
        Poison.Play(gm.a515);
        // The rate is 0.625, so this lasts 1.6 seconds. The gas starts opaque, fades out and
        // returns twice, and ends opaque.
        yield return Tween(FadesPerSecond / Fades, t => ShowGas(1, t * Fades));
    }

    protected override void Start()
    {
        (topWheels, bottomWheels, doorRect, effect) = (Children(0, 2), Children(2, 2), Child(6), Child(7).Image);
        // The panel's children go by position: 0 to 2 are the lamps, 3 to 6 the axles, in the
        // order of the wheels they carry.
        lights = [.. doorRect.Children.Take(3).Select(light => light.Image)];
        (topPos, bottomPos) = ([doorRect.Child(3), doorRect.Child(4)], [doorRect.Child(5), doorRect.Child(6)]);
        doorVec = doorRect.Position;
        base.Start();
        HushOwnSounds();
        (Rolling.Clip, Poison.Loop) = (gm.a106, true);
    }

    protected override void Update()
    {
        // The step below is per frame and ignores the time scale, so the door is held unless time
        // runs at its normal rate.
        if (!FullyShown || Decided || gm.gameOver || Time.Scale != 1) return;
        var tilt = Input.AccelerationX;
        if (MathF.Abs(tilt) <= LeastTilt)
        {
            Rolling.Stop();
            return;
        }

        // At either end Clamp returns the bound itself, which is why the exact comparisons below
        // work.
        var x = Math.Clamp(doorRect.Position.X + UnitsPerFrame * tilt, doorVec.X, FarEnd);
        PlaceDoor(x);
        if (x == doorVec.X || x == FarEnd) Rolling.Stop();
        else Roll(tilt);

        if (x != FarEnd) return;
        PoisonCoroutine?.Stop();
        Win(Flag.GameClear_Pass);
    }

    private void PlaceDoor(float x)
    {
        // The wheels are not children of the door but the axles are, so the door moves first and
        // the wheels are then set on the axles.
        doorRect.Position = doorVec with { X = x };
        for (var i = 0; i < topWheels.Length; i++)
            (topWheels[i].WorldPosition, bottomWheels[i].WorldPosition) = (topPos[i].WorldPosition, bottomPos[i].WorldPosition);
    }

    private void Roll(float tilt)
    {
        if (!Rolling.IsPlaying) Rolling.Play();
        foreach (var wheel in topWheels) wheel.Angle += WheelDegreesPerFrame * tilt;
        foreach (var wheel in bottomWheels) wheel.Angle += WheelDegreesPerFrame * tilt;
    }

    private Routine PoisonAnim()
    {
        var (clip, strength, speed) = touchStack == 2 ? (gm.a513, 0.3f, 1f) : (gm.a514, 0.6f, 1.8f);
        Poison.Play(clip);
        for (float time = 0; ;)
        {
            time += speed * Time.DeltaTime;
            ShowGas(strength, time);
            yield return null;
        }
    }

    private void ShowGas(float strength, float time) => effect.Color = Color.White with { A = Lerp(strength, 0, PingPong(time)) };
}
