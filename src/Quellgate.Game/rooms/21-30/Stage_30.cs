/*
 * Decides the last gate by the memo flags in the hint records. ResetDoorSettings puts the locks,
 * wheels, light and blast back to rest and shows a slot for each memo held. Check wins if every
 * record has its memo and loses otherwise. ClearAnim then brings up the daylight and opens the
 * three locks in turn, while DieAnim pulses the furnace light and throws out the blast.
 */
namespace Quellgate.Game;

/// <summary>The gate. Its button lets out whoever holds all thirty memos, and burns anyone else.</summary>
public sealed partial class Stage_30 : Room
{
    private const float LightRate = 4;
    private const float BlastRate = 8;

    private static readonly Vector2 BoltTravel = new(60, 0);

    /// <summary>What shines round the gate: the furnace, and the day.</summary>
    public Sprite[] backLightSprites = [];

    private readonly Vector2 smallSize = new(0.1f, 0.08f);

    private Node[] lockRects = [], lockWheels = [];
    private Vector2[] lockVecs = [];
    private Image backLight = null!;
    private Image[] slots = [];
    private Node effect = null!;

    private static Hint[] Records => DataManager.Instance.hintOpens;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        lockRects.PlaceAt(lockVecs);
        foreach (var wheel in lockWheels) wheel.Angle = 0;
        backLight.Color = Color.Clear;
        effect.Scale = smallSize;
        // Slot i stands for record i, so there must be at least as many records as slots.
        foreach (var (i, slot) in slots.Index()) slot.Color = Records[i].memo ? Color.White : Color.Clear;
    }

    public void Check()
    {
        if (Input.MouseReleased || Decided) return;
        if (Records.All(record => record.memo))
        {
            Log("CLEAR!!!!!!!!!!");
            Win(Flag.GameClear);
        }
        else
        {
            Log("DIE!!!!!!!!");
            Lose(Flag.GameDie_E);
        }
    }

    /// <summary>This room's own memo has just been collected.</summary>
    public void TurnOn30() => slots[^1].Color = Color.White;

    public override Routine ClearAnim()
    {
        backLight.Sprite = backLightSprites[1];
        gm.soundAudio.PlayOneShot(gm.a301);
        yield return backLight.Fade(Color.ClearWhite, Color.White, LightRate);
        for (var i = 0; i < lockRects.Length; i++)
        {
            gm.soundAudio.PlayOneShot(gm.a103);
            if (i > 0) yield return null;
            yield return OpenLock(i);
        }
    }

    /// <summary>
    /// Replaces the default, which would play ClearAnim for a skipped room.
    /// </summary>
    public override Routine PassAnim() => Nothing();

    public override Routine DieAnim()
    {
        backLight.Sprite = backLightSprites[0];
        gm.dieAudio.PlayOneShot(gm.a302);

        // The furnace's light swells, fades and swells again.
        float phase = 0;
        for (var step = 0; step < 3; step++)
        {
            if (step > 0) yield return null;
            yield return Tween(LightRate, _ =>
            {
                // The phase runs on across the three tweens, gaining about 1 in each: 0 to 1
                // swells, 1 to 2 fades and 2 to 3 swells again.
                phase += Time.DeltaTime * LightRate;
                backLight.Pulse(phase);
            });
            if (step == 1) gm.dieAudio.PlayOneShot(gm.a302);
        }

        // Summed frame times need not land on exactly 3, so full white is set outright.
        backLight.Color = Color.White;
        gm.dieAudio.PlayOneShot(gm.a504);
        yield return effect.Grow(smallSize, Vector2.One, BlastRate);
        yield return Wait.RealSeconds(0.5f);
        yield return effect.Grow(Vector2.One, smallSize, BlastRate);
    }

    /// <summary>
    /// The rest positions are read before anything moves, since both the reset and OpenLock measure
    /// from them.
    /// </summary>
    protected override void Start()
    {
        (lockRects, lockWheels, backLight) = (Children(0, 3), Children(6, 3), Child(9).Image);
        (lockVecs, slots, effect) = (lockRects.Positions(), ChildImages(11, 30), Child(41));
        base.Start();
    }

    private Routine OpenLock(int i) => Tween(2, t =>
    {
        lockRects[i].Position = Lerp(lockVecs[i], lockVecs[i] + BoltTravel, t);
        lockWheels[i].Angle = Lerp(0, -90, t);
    });
}
