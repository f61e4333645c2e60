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
            using var window = new GameWindow();
            using var hardware = new SdlHardware();
            using var host = new GameHost(folder, hardware, seed: Environment.TickCount, SystemNotifier.ForThisSystem(folder, programs));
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

    /// <summary>Loads the picture index, the cipher and the system's font list on other cores while the graphics driver starts.</summary>
    private static void WarmUp()
    {
        _ = Task.Run(() => RoomBook.All);
        _ = Task.Run(() => SaveCipher.Encrypt("", SaveCipher.Passphrase));
        _ = Task.Run(() => SkiaSharp.SKFontManager.Default.FontFamilyCount);
    }
}
