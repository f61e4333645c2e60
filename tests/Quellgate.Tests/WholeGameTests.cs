/*
 * Plays the game as a whole: once from the first launch through room 30 with Playthrough, and once
 * per room with RandomPlayer.
 */
namespace Quellgate.Tests;

public sealed class WholeGameTests
{
    public static TheoryData<int> Rooms => [.. Enumerable.Range(1, 30)];

    [Fact]
    public void A_new_player_gets_from_the_intro_to_the_ending()
    {
        var game = new Play(new TestDevice());
        game.Until(() => game.Shows("play") && !game.UI.spineCtrl.Node.Active);
        game.Choose("play");
        Playthrough.ThroughRoom(game, 13);

        // From here on the test rests on what was saved: the relaunched game must stand at room
        // 14.
        game = game.Relaunch(afterSeconds: 3600);
        game.Choose("play");
        Assert.Equal(14, game.Gm.StageNumber);
        Playthrough.ThroughRoom(game, 30);

        Assert.True(game.UI.reviewGroup.Active);
        Assert.All(game.Saved["Clear"]!.AsArray(), cleared => Assert.True((bool)cleared!));
        Assert.All(game.Saved["Open"]!.AsArray(), room => Assert.True((bool)room!["memo"]!));
        Assert.DoesNotContain(game.Device.Platform.Events, name => name.StartsWith("Door_pass", StringComparison.Ordinal));
        // The list is compared in order, so an extra, missing or swapped door event fails.
        Assert.Equal(
            ["Ad_door Type_=Time", "Ad_door Type_=Key", "Ad_door Type_=Ad", "Ad_door Type_=Time"],
            game.Device.Platform.Events.Where(name => name.StartsWith("Ad_door", StringComparison.Ordinal)));
        Assert.NotEqual(0, game.Device.Platform.InterstitialsShown);

        // With the last room cleared there is no room 31, and "play" must lead back to 30.
        game.Choose("review-window/close", "play");
        Assert.IsType<Stage_30>(game.Gm.currentDoor);
    }

    /// <summary>
    /// The room number is also the seed, so a failing run can be repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_random_player_breaks_nothing(int room) => new RandomPlayer(room, seed: room).Run(frameCount: 8_000);
}
