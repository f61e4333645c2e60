/*
 * Brings the game to its main screen or to one of its windows and shoots it there. Each method
 * starts a Play on the device it is given, or on a new one with the same locale when it needs a
 * second game, and then taps and waits its way to the moment. The waits set how far an animation
 * has come when the picture is taken, so changing one changes the picture.
 */
namespace Quellgate.Playtest;

/// <summary>The main screen and every window.</summary>
internal static class WindowSubjects
{
    public static IEnumerable<(string, Subject)> All =>
    [
        ("main", MainScreen), ("map", Map), ("memos", Memos), ("settings", Settings), ("shop", Shop), ("hints", Hints), ("hint-texts", HintTexts),
        ("messages", Messages), ("quit", Quit), ("review", Review), ("game-over", GameOver), ("waiting", WaitingRoom),
    ];

    private static void MainScreen(TestDevice device, Action<string> shoot)
    {
        var game = Play.MainScreen(device: device);
        game.Wait(0.5f);
        shoot("rest");
        game.Tap("play");
        game.Wait(2.2f);
        shoot("opening");
    }

    private static void Map(TestDevice device, Action<string> shoot)
    {
        foreach (var (moment, room) in (ReadOnlySpan<(string, int)>)[("middle", 13), ("first", 1), ("last", 30)])
        {
            // Each room gets its own device, so that nothing stored by one game shows in the next.
            // Only the locale has to be carried over.
            Play.MainScreen(room, device: new TestDevice { Locale = device.Locale }).Choose("map");
            shoot(moment);
        }
    }

    private static void Memos(TestDevice device, Action<string> shoot)
    {
        Play.MainScreen(4, memos: 3, device: device).Choose("memos");
        shoot("open");
    }

    private static void Settings(TestDevice device, Action<string> shoot)
    {
        var game = Play.MainScreen(device: device);
        game.Choose("settings", "vibration");
        game.Wait(0.2f);
        shoot("open");
    }

    private static void Shop(TestDevice device, Action<string> shoot)
    {
        var game = Play.MainScreen(device: device);
        game.Choose("shop");
        game.Wait(0.3f);
        shoot("open");
        game.Choose("take");
        // A shorter wait than before the first shot, which catches the window soon after the tap
        // on take.
        game.Wait(0.15f);
        shoot("taken");
    }

    private static void Hints(TestDevice device, Action<string> shoot)
    {
        var game = Play.Room(1, keys: 120, device: device);
        game.Choose("hint");
        shoot("sealed");
        game.Choose("buy-memo", "buy-hint-1", "buy-hint-2");
        game.Wait(0.3f);
        shoot("bought");
        // Clears the room with a key, then comes back to its hints by way of the main screen and
        // the first door on the map.
        game.Choose("skip-key", "home", "yes", "map", "door-1", "hint");
        shoot("cleared");

        // A second game on a new device, since this picture needs another room with its own 120
        // keys.
        game = Play.Room(9, keys: 120, device: new TestDevice { Locale = device.Locale });
        game.Choose("hint", "buy-memo", "buy-hint-1", "buy-hint-2");
        game.Wait(0.3f);
        shoot("three");
    }

    /// <summary>Every hint of the rooms whose hints are longest, name the controls or count out numbers, bought.</summary>
    private static void HintTexts(TestDevice device, Action<string> shoot)
    {
        foreach (var room in (ReadOnlySpan<int>)[1, 5, 6, 13, 15, 16, 18, 24, 28, 29])
        {
            var game = Play.Room(room, keys: 120, device: new TestDevice { Locale = device.Locale });
            game.Choose("hint", "buy-memo");
            // Rooms count from 1 but the book from 0, so room 13 reads All[12]. The number of
            // prices says how many hints there are to buy.
            for (var hint = 1; hint <= RoomBook.All[room - 1].Prices.Count; hint++) game.Choose($"buy-hint-{hint}");
            game.Wait(0.3f);
            shoot($"room{room:00}");
        }
    }

    private static void Messages(TestDevice device, Action<string> shoot)
    {
        var game = Play.Room(1, device: device);
        game.Back();
        shoot("return");
        game.Choose("no", "reset");
        shoot("reset");
        // The network goes only now, before the video is asked for, so that the choice of
        // skip-video meets a device that is offline.
        device.NetworkReachable = false;
        game.Choose("no", "hint", "skip-video");
        shoot("offline");
    }

    private static void Quit(TestDevice device, Action<string> shoot)
    {
        Play.MainScreen(device: device).Back();
        shoot("open");
    }

    private static void Review(TestDevice device, Action<string> shoot)
    {
        var game = Play.Room(9, device: device);
        game.Skip();
        game.AwaitOutcome();
        shoot("open");
    }

    private static void GameOver(TestDevice device, Action<string> shoot)
    {
        var game = Play.Room(1, device: device);
        game.Tap("saw-1");
        // Shoots between the tap on the saw and the outcome, which AwaitOutcome then waits for.
        game.Wait(0.6f);
        shoot("blood");
        game.AwaitOutcome();
        shoot("open");
    }

    private static void WaitingRoom(TestDevice device, Action<string> shoot)
    {
        var game = Play.Room(15, device: device);
        game.Skip();
        game.AwaitOutcome();
        shoot("counting");
        // Relaunch hands back another Play, which must replace the old one for the taps that
        // follow.
        game = game.Relaunch(afterSeconds: 200);
        game.Choose("play");
        shoot("over");
    }
}
