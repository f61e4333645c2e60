namespace Quellgate.Desktop;

/// <summary>Claims the data folder, opens the window and runs the game until it is quit.</summary>
internal static class Launcher
{
    public static int Run(string dataPath)
    {
        using var folder = new DataFolder(dataPath);
        if (!folder.Claim())
        {
            var message = DesktopTexts.Get("AlreadyRunning", Languages.FromLocale(SdlHardware.SystemLocale()));
            Console.Error.WriteLine(message);
            GameWindow.ShowFarewell(message, exitCode: 1);
            return 1;
        }

        try
        {
            WarmUp();
            using var programs = new Programs(folder.Log);
            GameWindow.FindDisplay();
            var hardware = new SdlHardware(folder.Log);

            // The scene is built on another core while the graphics driver starts. From here on it belongs to this thread alone.
            var notifier = SystemNotifier.ForThisSystem(folder, programs);
            var building = Task.Run(() => new GameHost(folder, hardware, seed: Environment.TickCount, notifier));
            using var window = new GameWindow();
            using var host = building.GetAwaiter().GetResult();
            window.Show(fullScreen: host.Game.Prefs.GetInt(GameWindow.FullScreenPreference) == 1);
            using var loop = new MainLoop(window, hardware, host);
            loop.Run();
            return 0;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine($"{GameWindow.Title} needs a display, and could not open a window ({error.Message}).");
            return 1;
        }
        catch (Exception error)
        {
            folder.Log(error.ToString());
            throw;
        }
    }

    /// <summary>Loads the picture index, the cipher and the system's font list on other cores while the display is found.</summary>
    private static void WarmUp()
    {
        _ = Task.Run(() => RoomBook.All);
        _ = Task.Run(() => SaveCipher.Encrypt("", SaveCipher.Passphrase));
        _ = Task.Run(() => SkiaSharp.SKFontManager.Default.FontFamilyCount);
    }
}
