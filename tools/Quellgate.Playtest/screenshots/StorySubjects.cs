namespace Quellgate.Playtest;

/// <summary>The intro and the ending, a frame for each second.</summary>
public static class StorySubjects
{
    public static IEnumerable<(string, Subject)> All =>
        [("intro", (device, shoot) => Film(new Play(device), shoot)), ("ending", (device, shoot) => Film(Ending(device), shoot))];

    /// <summary>The game in the first frame of its ending.</summary>
    public static Play Ending(TestDevice device)
    {
        var game = Play.Room(RoomBook.All.Count, memos: RoomBook.All.Count, device: device);
        game.Gm.ClearDoor(Flag.GameClear);
        game.Until(() => game.UI.spineCtrl.Node.Active);
        return game;
    }

    private static void Film(Play game, Action<string> shoot)
    {
        for (var second = 1; game.UI.spineCtrl.Node.Active; second++)
        {
            game.Wait(1);
            shoot($"{second:D2}");
        }
    }
}
