using System.Runtime.InteropServices;

namespace Pipkin.Desktop;

/// <summary>Turns SIGTERM and Ctrl+C into a wish to quit. Left alone, they would skip the quit steps.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration terminate, interrupt;
    volatile bool received;

    public QuitSignals()
    {
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
    }

    public bool Received => received;

    public void Dispose()
    {
        terminate.Dispose();
        interrupt.Dispose();
    }

    void Receive(PosixSignalContext signal) => signal.Cancel = received = true;
}
