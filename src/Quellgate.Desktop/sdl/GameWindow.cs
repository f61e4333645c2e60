using SDL;
using static SDL.SDL3;

namespace Quellgate.Desktop;

public sealed class NoDisplayException(string reason) : Exception(reason);

/// <summary>The window, and the 9:16 view that sits in the middle of it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "1% Quellgate";

    /// <summary>The preference that remembers the whole screen from one launch to the next.</summary>
    public const string FullScreenPreference = "Desktop_FullScreen";

    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* window;

    /// <param name="waitsForMonitor">Off only for measuring.</param>
    public GameWindow(bool waitsForMonitor = true)
    {
        var usable = new SDL_Rect { w = Screen.Width, h = Screen.Height };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        var scale = Math.Min(usable.w / (float)Screen.Width, usable.h * ShareOfDisplay / Screen.Height);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, 9 * (int)(80 * scale), 16 * (int)(80 * scale), flags);
        if (window != null) Renderer = SDL_CreateRenderer(window, (byte*)null);
        if (Renderer == null) throw new NoDisplayException(SDL_GetError() ?? "");

        DrawsInSoftware = SDL_GetRendererName(Renderer) == "software";
        SDL_SetWindowMinimumSize(window, Screen.Width / 2, Screen.Height / 2);
        SDL_SetRenderVSync(Renderer, waitsForMonitor ? 1 : 0);
        SetIcon();
    }

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The view's upper left corner in the window, in pixels.</summary>
    public Vector2 Corner { get; private set; }

    internal SDL_Renderer* Renderer { get; }

    /// <summary>SDL's last resort, on a machine without a graphics driver. Its triangles know no premultiplied alpha.</summary>
    internal bool DrawsInSoftware { get; }

    /// <summary>The whole screen, with the view in the middle of it. The window keeps its own size for when it comes back.</summary>
    public bool FullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>The size of the window in pixels, as the game last heard of it, which is the size it draws for.</summary>
    public Vector2 Pixels { get; private set; }

    /// <summary>Connects to the display. It comes before any window.</summary>
    public static void FindDisplay()
    {
        SDL_SetAppMetadata(Title, (string?)null, "example.varnel.quellgate");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // A pen would otherwise be both the mouse and a finger, and the game refuses a press of two fingers.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        ChooseLinuxDriver();
        if (OperatingSystem.IsLinux()) LinuxLibraries.Tame();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError() ?? "");
    }

    /// <summary>Shows a last message in a box, and ends the process after a while if nobody is there to close it.</summary>
    public static void ShowFarewell(string message, int exitCode)
    {
        using var giveUp = new Timer(_ => Environment.Exit(exitCode), null, TimeSpan.FromSeconds(6), Timeout.InfiniteTimeSpan);
        ChooseLinuxDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, message, null);
    }

    /// <summary>Brings the window up, on the whole screen or not, once there is something to draw in it.</summary>
    public void Show(bool fullScreen)
    {
        SDL_SetWindowFullscreen(window, fullScreen);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        Measure();
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !FullScreen);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        Measure();
    }

    /// <summary>Takes note of the window's present size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Pixels = Vector2.Max(new(width, height), Vector2.One);
        Scale = Math.Min(Pixels.X / Screen.Width, Pixels.Y / Screen.Height);
        Corner = Vector2.Round((Pixels - Screen.Size * Scale) / 2);
    }

    public Vector2 ToPixels(Vector2 units) => Corner + new Vector2(units.X, Screen.Height - units.Y) * Scale;

    /// <summary>The game's units from the mouse's, which on a high-density display are not pixels.</summary>
    public Vector2 FromMouse(float x, float y) => FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// Where the mouse is now, asked of the system: SDL's own idea of it is only what its events said, and a minimised window is
    /// told of no movement.
    /// </summary>
    public Vector2 MousePlace()
    {
        float x, y;
        int left, top;
        SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(window, &left, &top);
        return FromMouse(x - left, y - top);
    }

    /// <summary>The game's units from a finger's, which are fractions of the window.</summary>
    public Vector2 FromFinger(float x, float y) => FromPixels(new Vector2(x, y) * Pixels);

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Left to itself SDL would probe for Wayland aloud, and with no display at all would quietly draw into nothing.</summary>
    private static void ChooseLinuxDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null ? "x11" : "wayland,x11");
    }

    private Vector2 FromPixels(Vector2 pixels) => (pixels - Corner) / Scale is var units ? new(units.X, Screen.Height - units.Y) : default;

    private void SetIcon()
    {
        using var bitmap = SkiaSharp.SKBitmap.Decode(Art.Sheet("icon")["icon"].Picture.Entry.ReadAll());
        using var bgra = bitmap.Copy(SkiaSharp.SKColorType.Bgra8888);
        var surface = SDL_CreateSurfaceFrom(
            bgra.Width, bgra.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bgra.GetPixels(), bgra.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
