using System.Runtime.InteropServices;

namespace Ruze.Desktop.Startup;

/// <summary>Lets Ctrl+C and a logout end the game in order. A second signal is left to the system, in case it hangs.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
    ];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = !received;
        received = true;
    }
}
