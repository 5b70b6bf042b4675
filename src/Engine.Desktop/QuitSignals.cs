using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Makes Ctrl+C or a log-out an ordinary quit, so that what is saved at quit is saved. A hung game still ends.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly TaskCompletionSource hasQuit = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit)];

    public void Dispose()
    {
        hasQuit.TrySetResult();
        Array.ForEach(registrations, registration => registration.Dispose());
    }

    void Quit(PosixSignalContext signal)
    {
        Application.RequestQuit();
        signal.Cancel = hasQuit.Task.Wait(Patience);
    }
}
