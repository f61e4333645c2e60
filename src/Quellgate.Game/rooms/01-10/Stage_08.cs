/*
 * Runs the countdown, moves the pair of walls and plays the winning and losing animations. Once
 * the room is fully shown, Update turns the warning lights, starts ShowWall if it has not run yet
 * and, until a pass, calls CountDown, which loses the room at zero unless a slide is under way.
 * FixedUpdate redraws the clock. ResetDoorSettings puts clock, bolts, walls and coroutines back
 * for the next attempt.
 */
namespace Quellgate.Game;

/// <summary>Slide the tiles into mirrored pairs before the countdown ends and the walls meet. The tiles are in Stage_08.Tiles.cs.</summary>
public sealed partial class Stage_08 : Room
{
    private const float TimeLimit = 210;
    private const float WallsNear = 350;
    private const float WallTremor = 2;
    private const float LightDegreesPerFrame = 5;

    private static readonly Vector2 BoltTravel = new(9, 0);

    /// <summary>The right wall, fully open. The left wall always mirrors it.</summary>
    private readonly Vector2 wallPos = new(550, 23);

    private Text timeText = null!;
    private float countTime;
    private Node[] warningLights = [], locks = [], walls = [], sideWalls = [];
    private Vector2[] lockPoss = [];

    /// <summary>Kept after the walls have come in, so that they do so once per attempt.</summary>
    private Coroutine? ShowWallCoroutine;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        countTime = TimeLimit;
        ShowTime();
        if (!gm.gameOver)
        {
            HushOwnSounds();
            PlayOwnSounds();
        }

        locks.PlaceAt(lockPoss);
        PlaceWalls(wallPos);
        foreach (var side in sideWalls) side.Scale = Vector2.One;
        // Update sends the walls in when this field is null, so a new attempt has to clear it.
        Stop(ref ShowWallCoroutine);
        Stop(ref MoveButtonCoroutine);
        ButtonSettings();
    }

    public override Routine ClearAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a506);
        var from = walls[1].Position;
        // Not waited for, so the walls open while the bolts draw. They start from wherever they
        // stood, even halfway in.
        Run(Tween(1, t => ShakeWallsAt(Lerp(from, wallPos, t))));
        yield return Mechanisms.DrawBolts(locks, BoltTravel, rate: 2, gm.a202);
    }

    public override Routine PassAnim()
    {
        // Stopped without ref, so the field stays set and Update does not send the walls in again
        // while they open.
        ShowWallCoroutine?.Stop();
        yield return ClearAnim();
    }

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a507);
        // With X at 0 the right wall and its mirror image meet in the middle.
        var (from, shut) = (walls[1].Position, wallPos with { X = 0 });
        yield return Tween(1, t =>
        {
            ShakeWallsAt(Lerp(from, shut, t));
            foreach (var side in sideWalls) side.Scale = new(1 - t, 1);
        });
        gm.dieAudio.PlayOneShot(gm.a508);
        StopOwnSounds();
        PlaceWalls(shut);
    }

    protected override void Start()
    {
        timeText = Child(0).Get<Text>();
        foreach (var (cell, tile) in Children(9, LastCell).Index()) buttons[cell] = tile.Get<PuzzleButton>();
        (warningLights, locks, walls) = (Children(24, 2), Children(1, 4), Children(26, 2));
        (lockPoss, sideWalls) = (locks.Positions(), [walls[0].Child(0), walls[1].Child(0)]);
        base.Start();
    }

    protected override void FixedUpdate()
    {
        // At zero the clock keeps its last figure while a slide finishes; CountDown shows the zero
        // itself.
        if (FullyShown && !Decided && countTime != 0) ShowTime();
    }

    protected override void Update()
    {
        if (!FullyShown) return;
        if (!gm.gameOver)
        {
            foreach (var light in warningLights) light.Angle += LightDegreesPerFrame;
            if (!pass) CountDown();
        }

        if (ShowWallCoroutine == null) Run(ref ShowWallCoroutine, ShowWall());
    }

    private void CountDown()
    {
        // The floor lets the test below compare with zero exactly: 0.01 left and a frame of 0.02
        // give 0, not -0.01.
        countTime = Math.Max(countTime - Time.DeltaTime, 0);

        // A slide under way gets its chance: it may be the one that solves the room.
        if (countTime != 0 || MoveButtonCoroutine != null || isDie) return;
        ShowTime();
        Lose(Flag.GameDie_B);
    }

    private void ShowTime() => timeText.Value = Numerals.Countdown(countTime);

    private Routine ShowWall()
    {
        gm.nextDoorSound.PlayOneShot(gm.a506);
        var near = wallPos with { X = WallsNear };
        yield return Tween(0.5f, t => ShakeWallsAt(Lerp(wallPos, near, t)));
        // Takes away the tremor left by the last step.
        PlaceWalls(near);
    }

    private void PlaceWalls(Vector2 right) => (walls[0].Position, walls[1].Position) = (Mirrored(right), right);

    private void ShakeWallsAt(Vector2 right)
    {
        // Setting the position afresh keeps the tremor within its radius instead of letting it
        // build up from step to step.
        PlaceWalls(right);
        foreach (var wall in walls) wall.Position += Random.InsideCircle(WallTremor);
    }
}
