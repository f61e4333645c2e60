namespace Quellgate.Playtest;

/// <summary>The main screen and every window.</summary>
internal static class WindowSubjects
{
    public static IEnumerable<(string, Subject)> All => [("main", MainScreen)];

    private static void MainScreen(TestDevice device, Action<string> shoot)
    {
        Play.MainScreen(device: device).Wait(0.5f);
        shoot("rest");
    }
}
