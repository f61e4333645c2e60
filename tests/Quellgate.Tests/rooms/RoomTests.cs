namespace Quellgate.Tests;

/// <summary>What holds for every room. A room's own tests derive from this and add its edge cases.</summary>
public abstract class RoomTests(int number)
{
    protected Walkthrough Walkthrough { get; } = Walkthrough.Of(number);

    [Fact]
    public void Is_won_and_saved()
    {
        var game = Enter();
        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
        Assert.True((bool)game.Saved["Clear"]![number - 1]!);
        Assert.Single(game.Outcomes, Outcome.Cleared);
    }

    [Fact]
    public virtual void Is_lost_and_then_won_after_a_retry()
    {
        var game = Enter();
        Walkthrough.Lose(game);
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        Assert.Equal($"room{number:D2}/death", game.UI.endingImage.Sprite!.ToString());

        game.Retry();
        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    protected Play Enter(int seed = 1) => Play.Room(number, memos: Walkthrough.MemosToWin, seed: seed);

    /// <summary>Wins or loses the room, and then does something that must not bring a second outcome.</summary>
    protected void AssertIgnoredAfter(Outcome first, Action<Play> act)
    {
        var game = Enter();
        if (first == Outcome.Cleared) Walkthrough.Win(game);
        else Walkthrough.Lose(game);
        act(game);
        game.Settle();
        Assert.Equal([first], game.Outcomes);
    }

    /// <summary>Skips the room and sees it through to the next: nothing that was under way may report an outcome of its own.</summary>
    protected void AssertSkips(Play game)
    {
        game.Skip();
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());
        Assert.Equal((1, number + 1), (game.Outcomes.Count, game.Gm.StageNumber));
    }
}
