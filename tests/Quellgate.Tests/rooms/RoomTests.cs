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
}
