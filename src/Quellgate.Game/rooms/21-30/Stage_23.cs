/*
 * Runs a room where eight planets wait on a carousel and are thrown one by one into rings.
 * PointerDown notes whether the tapped planet fits the ring that is due and starts Throw, which
 * turns the carousel, flies the planet up, swings it to its resting place and raises index; after
 * the eighth throw, Check judges the room. The planets are not children of the carousel or the
 * rings, so code that turns those must also call MovePlanet to carry the planets along.
 */
namespace Quellgate.Game;

/// <summary>Throw the planets into their orbits, from the sun outward. A mistake shows only after the last, when all explode.</summary>
public sealed partial class Stage_23 : Room
{
    private const int PlanetCount = 8;
    private const float CarouselDegreesPerSecond = 150;
    private const float ShadowDrop = 10;
    private const float BurstScale = 7;

    /// <summary>The beep clock starts half way, so the first beep comes after half a second.</summary>
    private const float FirstBeep = 0.5f;

    private static readonly Vector2 BoltTravel = new(-10, 0);

    /// <summary>Per ring: how fast it turns once the room is solved.</summary>
    public float[] speeds = [];

    /// <summary>Per ring: where its planet comes to rest, counter-clockwise from the seat.</summary>
    public float[] topAngles = [];

    private Node doorRect = null!, rotator = null!;
    private Node[] locks = [], shadows = [], ts = [], bottomPlanetPositions = [], topRotator = [], topPlanetPositions = [];
    private Vector2[] lockPos = [];
    private Image[] planets = [];
    private RingImage[] rings = [];
    private Animator explode = null!;

    /// <summary>The planets thrown so far, and so the ring that is asked for.</summary>
    private int index;

    /// <summary>A wrong planet has been thrown.</summary>
    private bool checker;

    private float twinkleTime, soundTime = FirstBeep;
    /// <summary>
    /// Not null while a throw runs. That blocks further taps and halts Update, so index stays fixed
    /// until the planet has landed.
    /// </summary>
    private Coroutine? ThrowCoroutine;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (checker, index, twinkleTime, soundTime) = (false, 0, 0, FirstBeep);
        locks.PlaceAt(lockPos);
        explode.Node.Active = false;
        rings.Tint(Color.Clear);
        foreach (var holder in topRotator) holder.WorldAngle = 0;
        rotator.WorldAngle = 0;
        for (var i = 0; i < PlanetCount; i++)
        {
            // RaycastTarget doubles as the mark of a planet still on the carousel: Throw clears it
            // on landing, and TurnCarousel moves just the planets that have it.
            var planet = planets[i].Node;
            (planet.RaycastTarget, planet.Scale, planet.Active, shadows[i].Active) = (true, Vector2.One, true, true);
            MovePlanet(i, bottomPlanetPositions[i].WorldPosition);
        }

        // A throw that is cut short would leave its gears running.
        if (ThrowCoroutine != null) StopOwnSounds();
        Stop(ref ThrowCoroutine);
    }

    public void PointerDown(int _num)
    {
        if (Input.MousePressed || Input.TouchCount > 1 || ThrowCoroutine != null) return;
        // Planet 0 belongs on ring 0, planet 1 on ring 1, and so on. The mark sticks: throwing
        // planet 1 first sets it, and no later throw takes it back.
        checker |= _num != index;
        Run(ref ThrowCoroutine, Throw(_num));
    }

    public override Routine ClearAnim()
    {
        PlayOwnSounds(gm.a205);
        // Orbit has no end of its own, so it runs beside the bolts and is stopped once they are
        // drawn.
        var orbiting = Run(Orbit());
        yield return PassAnim();
        orbiting.Stop();
        StopOwnSounds();
    }

    public override Routine PassAnim() => Mechanisms.DrawBolts(locks, BoltTravel, rate: 2);

    public override Routine DieAnim()
    {
        // One planet at a time, from 7 down to 0, because they share a single explosion.
        for (var i = PlanetCount - 1; i >= 0; i--) yield return Burst(planets[i].Node, shadows[i]);
        doorRect.Position = Vector2.Zero;
    }

    protected override void Start()
    {
        (doorRect, locks, topRotator, explode) = (Node, Children(0, 3), Children(14, PlanetCount), Child(22).Get<Animator>());
        (shadows, planets, rotator) = (Children(23, PlanetCount), ChildImages(31, PlanetCount), Child(39));
        rings = Array.ConvertAll(Children(6, PlanetCount), ring => ring.Get<RingImage>());
        ts = [.. rotator.Children];
        topPlanetPositions = Array.ConvertAll(topRotator, holder => holder.Child(0));
        bottomPlanetPositions = Array.ConvertAll(ts, arm => arm.Child(0));
        lockPos = locks.Positions();
        base.Start();
    }

    protected override void Update()
    {
        if (!FullyShown || index >= PlanetCount || ThrowCoroutine != null) return;
        twinkleTime += 2 * Time.DeltaTime;
        rings[index].Pulse(twinkleTime);

        soundTime = Clamp01(soundTime + Time.DeltaTime);
        if (soundTime < 1) return;
        gm.nextDoorSound.PlayOneShot(gm.a301);
        soundTime = 0;
    }

    private Routine Throw(int _num)
    {
        rings[index].Color = Color.White;
        gm.nextDoorSound.PlayOneShot(gm.a301);
        // An arm at 270 turns the remaining 90 degrees. Without the test, an arm already at zero
        // would be sent round a full 360.
        if (ts[_num].WorldAngle != 0) yield return TurnCarousel(360 - ts[_num].WorldAngle);

        var (holder, seat) = (topRotator[index], topPlanetPositions[index]);
        PlayOwnSounds(gm.a106);
        yield return Tween(1.5f, t => MovePlanet(_num, Lerp(bottomPlanetPositions[_num].WorldPosition, seat.WorldPosition, t)));

        // Neighbouring rings turn opposite ways.
        var turn = index % 2 == 0 ? topAngles[index] - 360 : topAngles[index];
        PlayOwnSounds(gm.a205);
        // If topAngles holds 90, an even ring turns by -270 and an odd one by 90, which end at the
        // same place. The planet is set on its seat after the holder has turned, or it would lag
        // behind.
        yield return Tween(1, t =>
        {
            holder.WorldAngle = turn * t;
            MovePlanet(_num, seat.WorldPosition);
        });

        StopOwnSounds();
        gm.nextDoorSound.PlayOneShot(gm.a202);
        (twinkleTime, soundTime) = (0, FirstBeep);
        index++;
        planets[_num].Node.RaycastTarget = false;
        ThrowCoroutine = null;
        if (index == PlanetCount) Check();
    }

    private Routine TurnCarousel(float degrees)
    {
        var start = rotator.WorldAngle;
        PlayOwnSounds(gm.a205);
        // Tween takes the inverse of a duration: 90 degrees give a rate of 150 / 90, so 0.6
        // seconds. The degrees must not be zero.
        yield return Tween(CarouselDegreesPerSecond / degrees, t =>
        {
            rotator.WorldAngle = start + degrees * t;
            for (var i = 0; i < PlanetCount; i++)
                if (planets[i].Node.RaycastTarget) MovePlanet(i, bottomPlanetPositions[i].WorldPosition);
        });
    }

    private void Check()
    {
        // A throw that is still in the air when the room is skipped decides nothing.
        if (!pass) Judge(!checker, Flag.GameClear, Flag.GameDie_D);
    }

    private Routine Orbit()
    {
        while (true)
        {
            // Planet i rides ring i here, which holds because a win requires that order.
            for (var i = 0; i < PlanetCount; i++)
            {
                topRotator[i].Angle += speeds[i] * 1.5f * Time.DeltaTime;
                MovePlanet(i, topPlanetPositions[i].WorldPosition);
            }

            yield return null;
        }
    }

    /// <summary>Lasts half of the explosion's flip-book, which starts afresh for each planet.</summary>
    private Routine Burst(Node planet, Node shadow)
    {
        gm.dieAudio.PlayOneShot(gm.a512);
        (explode.Node.WorldPosition, explode.Node.Active) = (planet.WorldPosition, true);
        // The growth factor comes to 16 times the elapsed seconds, so the planet reaches full size
        // after a sixteenth of a second, whatever the clip's length.
        yield return Tween(2 / explode.ClipLength, t =>
        {
            doorRect.Shudder(20);
            planet.Scale = new(Lerp(1, BurstScale, 8 * t * explode.ClipLength));
        });
        planet.Active = shadow.Active = explode.Node.Active = false;
    }

    private void MovePlanet(int planet, Vector2 worldPosition)
    {
        planets[planet].Node.WorldPosition = worldPosition;
        // The shadow is placed from the planet's local position, so the planet has to be moved
        // first.
        shadows[planet].Position = planets[planet].Node.Position - new Vector2(0, ShadowDrop);
    }
}
