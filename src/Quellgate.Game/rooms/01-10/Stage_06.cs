/*
 * Runs a lock of four dials that is tested by pulling a lever. LeverDrag turns the lever over and
 * calls Check, which compares the dials' numbers, in child order, with the answer from Furnish.
 * ClearAnim spins the sun and its shadow and then draws the bolt; DieAnim raises and lowers the
 * flames. Independently, FixedUpdate keeps flipping the clue card between its two faces until the
 * game is over.
 */
namespace Quellgate.Game;

/// <summary>Roll four dials to the digits on which the sun's shadow would fall, and pull the lever. A mistake lights the burners.</summary>
public sealed partial class Stage_06 : Room
{
    private const float EdgeOn = 90;
    private const float LeverDown = 180;

    private static readonly Vector2 BoltTravel = new(37, 0);

    public Sprite[] numberSprites = [], sunWordSprites = [];
    public int[] answer = [];

    private readonly Vector2 lockPos = new(-181, 61);
    private Node lockRect = null!, leverRect = null!, shadowRect = null!, sunRect = null!, sunWord = null!;
    private Image sunWordImage = null!;
    private CombinationVert[] combs = [];
    private Node[] effects = [];

    /// <summary>The card is on its way back from edge-on.</summary>
    private bool changer;

    private float lerpTime;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        lockRect.Position = lockPos;
        foreach (var comb in combs) comb.ResetComb();
        leverRect.AngleX = sunRect.Angle = shadowRect.Angle = sunWord.AngleY = 0;
        sunWordImage.Sprite = sunWordSprites[0];
        effects.SetActive(false);
        (lerpTime, changer) = (0, false);
    }

    public void LeverDrag(PointerEvent _data)
    {
        if (pass || Input.TouchCount == 0) return;
        // The lever's height is measured from the middle of the screen, so half the screen's
        // height is added to compare it with the finger: at -300 on a screen 1920 high, the finger
        // must go below 660. Drag events keep coming, and the angle test lets only the first one
        // check the dials; a reset raises the lever again.
        if (_data.Position.Y >= Screen.Height * 0.5f + leverRect.Position.Y || leverRect.AngleX != 0) return;
        gm.nextDoorSound.PlayOneShot(gm.a102);
        leverRect.AngleX = LeverDown;
        Check();
    }

    public override Routine ClearAnim()
    {
        gm.soundAudio.PlayOneShot(gm.a205);
        // The rate is the inverse of the clip's length, so the turn lasts as long as the sound. A
        // full circle brings both back to where they looked at the start.
        yield return Tween(1 / gm.a205.Length, t => shadowRect.Angle = sunRect.Angle = -Lerp(0, 360, t));
        yield return PassAnim();
    }

    public override Routine PassAnim() => Mechanisms.DrawBolts([lockRect], BoltTravel, rate: 7);

    public override Routine DieAnim()
    {
        gm.dieAudio.PlayOneShot(gm.a504);
        effects.SetActive(true);
        yield return Tween(2, ScaleEffects);
        yield return gm.waitTime;
        yield return Tween(2, t => ScaleEffects(1 - t));
        effects.SetActive(false);
    }

    protected override void Start()
    {
        (lockRect, leverRect, shadowRect, sunRect, sunWord) = (Child(0), Child(6), Child(7), Child(8), Child(9));
        combs = [.. Children(1, 4).Select(dial => dial.Get<CombinationVert>())];
        (sunWordImage, effects) = (sunWord.Image, Children(14, 7));
        base.Start();
    }

    /// <summary>The card turns edge-on in a second, changes its face there, and turns back in another.</summary>
    protected override void FixedUpdate()
    {
        if (!FullyShown || gm.gameOver) return;
        lerpTime = Math.Min(lerpTime + Time.DeltaTime, 1);
        sunWord.AngleY = changer ? LerpRotation(EdgeOn, 0, lerpTime) : LerpRotation(0, EdgeOn, lerpTime);
        // The exact comparison works because Math.Min returns 1 itself once the time is up.
        if (lerpTime != 1) return;

        (lerpTime, changer) = (0, !changer);
        // The face changes only as the return begins, when the card is edge-on at 90 degrees and
        // the swap cannot be seen. The same face therefore comes round every four seconds.
        if (changer) sunWordImage.Sprite = sunWordSprites[sunWordImage.Sprite == sunWordSprites[0] ? 1 : 0];
    }

    private void Check() => Judge(combs.Select(comb => comb.selectNum).SequenceEqual(answer), Flag.GameClear, Flag.GameDie_C);

    private void ScaleEffects(float scale)
    {
        foreach (var effect in effects) effect.Scale = new(scale);
    }
}
