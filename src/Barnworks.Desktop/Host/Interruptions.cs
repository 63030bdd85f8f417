using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Barnworks.Desktop;

/// <summary>
/// Signals, and exceptions that other threads leave unhandled, kept for the main loop: only its thread may touch the
/// game. A process has one of these.
/// </summary>
sealed class Interruptions : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool quitAsked;
    volatile Exception? crash;

    public Interruptions()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, AskToQuit));
        ExceptionHandling.SetUnhandledExceptionHandler(error =>
        {
            Crash(error);
            return true;
        });
    }

    public bool QuitAsked => quitAsked;

    public void Crash(Exception error) => crash ??= error;

    public void ThrowIfCrashed()
    {
        if (crash is { } error)
            ExceptionDispatchInfo.Throw(error);
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void AskToQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        quitAsked = true;
    }
}
