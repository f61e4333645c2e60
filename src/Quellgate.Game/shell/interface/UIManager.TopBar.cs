/*
 * Slides the bar in and out and runs its hint button. The button's picture is also its state:
 * AdDoorUICtrl swaps it, and HintEnabled reads it back to decide whether ClickHint opens the
 * window and whether TC, which UIManager.Start sets going, shows a glint.
 */
namespace Quellgate.Game;

// The bar over a room. Its hint and reset buttons work only while they show their second, enabled picture.
public sealed partial class UIManager
{
    private const float TopBarRate = 3;
    private const float SecondsBetweenGlints = 10;

    private static readonly Vector2 topBarDownPos = new(0, 101);

    public Node topBarRect = null!, waitingMark = null!;
    public Text stageText = null!;
    public Image hintBtn = null!, resetBtn = null!, hintTwinkle = null!;
    public Sprite[] hintSprites = [], resetSprites = [];

    private Coroutine? TwinkleCoroutine;

    private bool HintEnabled => hintBtn.Sprite == hintSprites[1];

    public void AdDoorUICtrl(bool _on)
    {
        waitingMark.Active = _on;
        (hintBtn.Sprite, resetBtn.Sprite) = (hintSprites[_on ? 0 : 1], resetSprites[_on ? 0 : 1]);
    }

    public void StageUICtrl() => stageText.Value = $"{Gm.StageNumber}";

    public Routine GetTopUIBarAnim()
    {
        topBarRect.Active = true;
        yield return RealTween(TopBarRate, t => topBarRect.Position = Lerp(topBarDownPos, Vector2.Zero, t));
    }

    public Routine HideTopUIBarAnim()
    {
        yield return RealTween(TopBarRate, t => topBarRect.Position = Lerp(Vector2.Zero, topBarDownPos, t));
        // Only after the slide, or the bar would vanish without being seen to leave.
        topBarRect.Active = false;
    }

    public void ClickHint()
    {
        if (!BusyInRoom && HintEnabled) ActivateWindow(hintGroup);
    }

    /// <summary>The glint over the hint button, after every ten seconds of play.</summary>
    private Routine TC()
    {
        // Real seconds, so that a glint also ends while a window holds Time.Scale at 0.
        var glint = Wait.RealSeconds(hintTwinkle.Node.Get<Animator>().ClipLength);
        for (float timer = 0; ;)
        {
            timer += Time.DeltaTime;
            if (timer >= SecondsBetweenGlints)
            {
                // The count restarts even with the hint disabled: a glint skipped at ten seconds
                // is not made up when the button comes back, but waits for the next ten.
                timer = 0;
                if (HintEnabled)
                {
                    hintTwinkle.Node.Active = true;
                    yield return glint;
                    hintTwinkle.Node.Active = false;
                }
            }

            yield return null;
        }
    }
}
