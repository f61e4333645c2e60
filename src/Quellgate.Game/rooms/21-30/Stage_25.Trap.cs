/*
 * Plays the losing scene on the road that Click_Interaction has built up in roadIndexes. DieAnim
 * blinks the road, then RunBack consumes the list from its end down to two cells, and PressBomb
 * takes the button over the last step; the arms close afterwards.
 */
namespace Quellgate.Game;

// The death: the road blinks, the button runs back along it onto the detonator, and the arms close.
public sealed partial class Stage_25
{
    private const float GrindingArmValue = 515;
    private const float HopRate = 25;
    private const float AlertRate = 7;

    public override Routine DieAnim()
    {
        yield return BlinkRoad();
        // A losing tap leaves the button still sliding to its last cell, and RunBack would move it
        // at the same time.
        yield return Wait.Until(() => ButtonMoveCoroutine == null);
        gm.dieAudio.PlayOneShot(gm.a535);
        // If time ran out before the first tap, the road holds just the start cell: there is no
        // second cell to run back from, so the alert alone is shown.
        if (roadIndexes.Count < 2)
        {
            gm.dieAudio.PlayOneShot(gm.a525);
            yield return alert.Fade(whiteClear, Color.White, AlertRate);
        }
        else
        {
            yield return RunBack();
            yield return PressBomb();
        }

        yield return Wait.RealSeconds(0.5f);
        yield return MoveArms(readyArmValue, dieStartValue, rate: 5);
        effects.SetActive(true);
        gm.dieAudio.PlayOneShot(gm.a503);
        yield return Node.ShudderWhile(reach: 20, rate: 2, t => PlaceArms(Lerp(dieStartValue, GrindingArmValue, PingPong(20 * t))));
        effects.SetActive(false);
    }

    private Routine BlinkRoad()
    {
        // A dead-end tap hid this pane along with the other candidates, so it is lit again to
        // blink with the rest.
        slotImages[roadIndexes[^1]].Color = Color.White;
        foreach (var picture in (int[])[0, 1, 0])
        {
            foreach (var cell in roadIndexes) slotImages[cell].Sprite = slotSprites[picture];
            if (picture == 0) gm.dieAudio.PlayOneShot(gm.a302);
            yield return Wait.RealSeconds(0.5f);
        }
    }

    /// <summary>Wipes the road out from its end, until the button stands on its second cell.</summary>
    private Routine RunBack()
    {
        Log("Move pattern 01");
        EraseEnd();
        while (roadIndexes.Count > 2)
        {
            // On a road 30, 24, 18 the button slides from 18 to 24, and the loop ends with 30 and
            // 24 left for PressBomb.
            yield return movingBtn.Slide(OnRoad(^1), OnRoad(^2), HopRate);
            roadIndexes.RemoveAt(roadIndexes.Count - 1);
            EraseEnd();
        }

        void EraseEnd() => slotImages[roadIndexes[^1]].Color = lineImages[roadIndexes[^1]]!.Color = Color.Clear;
    }

    private Routine PressBomb()
    {
        var (second, start) = (OnRoad(1), OnRoad(0));
        yield return Tween(HopRate, t =>
        {
            movingBtn.Position = Lerp(second, start - BombTravel, t);
            bombBtn.Position = Lerp(bombBtnVec + BombTravel, bombBtnVec, t);
        });
        gm.dieAudio.PlayOneShot(gm.e5);
        gm.dieAudio.PlayOneShot(gm.a525);
        yield return Tween(AlertRate, t =>
        {
            // The button springs back up to the start cell in the first half of the alert's fade.
            movingBtn.Position = Lerp(start - BombTravel, start, 2 * t);
            alert.Color = Lerp(whiteClear, Color.White, t);
        });
    }
}
