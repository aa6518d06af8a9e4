using System.Runtime.InteropServices;

namespace Plenvara.Desktop;

/// <summary>Makes SIGINT and SIGTERM close the window. Left alone, they end the process before the game can save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
    private readonly PosixSignalRegistration _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private static unsafe void RequestQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
