using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>A logout, a shutdown or Ctrl+C closes the window as the player would. A second signal ends the process at once.</summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private bool asked;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, AskToQuit));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void AskToQuit(PosixSignalContext context)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = !Interlocked.Exchange(ref asked, true) && SDL_PushEvent(&quit);
    }
}
