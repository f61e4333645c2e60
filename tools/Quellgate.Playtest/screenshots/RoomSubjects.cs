namespace Quellgate.Playtest;

/// <summary>Each room at rest, in mid-play, killing, at its game-over window, cleared, and with its door open.</summary>
internal static class RoomSubjects
{
    public static IEnumerable<(string, Subject)> All =>
        from number in Enumerable.Range(1, RoomBook.All.Count)
        select ($"room{number:D2}", (Subject)((device, shoot) => Shoot(number, Walkthrough.Of(number), device, shoot)));

    private static void Shoot(int number, Walkthrough walkthrough, TestDevice device, Action<string> shoot)
    {
        var game = Enter(walkthrough.MemosToWin / 2);
        game.Wait(1);
        shoot("rest");
        walkthrough.Begin(game);
        shoot("play");

        game = Enter(0);
        walkthrough.Lose(game);
        game.Until(() => game.Gm.flashImage.Color == Color.White, withinSeconds: 400);
        game.Until(() => game.Gm.flashImage.Color != Color.White);
        shoot("killing");
        game.Settle();
        shoot("game-over");

        // The last frame before the door opens is the solved room; a second run finds out which frame that is.
        game = Enter(walkthrough.MemosToWin);
        var solved = game.Gm.currentDoor!.Node;
        long lastFrame = 0;
        game.FrameEnded += () => lastFrame = solved.Destroyed ? lastFrame : game.World.Time.FrameCount;
        walkthrough.Win(game);
        game.Until(() => game.Gm.currentDoor!.Node != solved || solved.Destroyed);

        var again = Enter(walkthrough.MemosToWin);
        again.FrameEnded += () =>
        {
            if (again.World.Time.FrameCount == lastFrame) shoot("cleared");
            if (again.World.Time.FrameCount == lastFrame + 20) shoot("opening");
        };
        walkthrough.Win(again);
        again.Until(() => again.World.Time.FrameCount > lastFrame + 20);
        walkthrough.Moments(Enter(0), shoot);

        Play Enter(int memos) => Play.Room(number, memos: memos, device: new TestDevice { Locale = device.Locale });
    }
}
