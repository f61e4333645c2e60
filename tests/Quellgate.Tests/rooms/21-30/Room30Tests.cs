/*
 * Checks that the last room is won only with its memos in place, and that the slots show which one
 * is lacking. A slot has the index of its room counted from 0, so 29 belongs to room 30 itself.
 */
namespace Quellgate.Tests;

public sealed class Room30Tests() : RoomTests(30)
{
    /// <summary>Here a retry is not enough: the player must also pick up the memo that they lacked.</summary>
    [Fact]
    public override void Is_lost_and_then_won_after_a_retry()
    {
        var game = Play.Room(30, memos: 29);
        Walkthrough.Lose(game);
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        game.Retry();
        // With 29 memos, slots 0 to 28 are white and the last is dark.
        Assert.Equal([29], DarkSlots(game));

        game.Choose("hint", "buy-memo");
        Assert.False(game.Shows("skip-key") || game.Shows("skip-free"));
        Assert.Empty(DarkSlots(game));
        game.Back();
        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void A_memo_missing_from_an_earlier_room_is_shown_and_kills()
    {
        var game = Enter();
        game.Data.hintOpens[11].memo = false;
        // The reset makes the room take up the changed memo data.
        game.Reset();
        Assert.Equal([11], DarkSlots(game));
        game.Tap("button");
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
    }

    private static int[] DarkSlots(Play game) => [.. Enumerable.Range(0, 30).Where(i => game.Find($"slot-{i}").Image.Color != Color.White)];
}
