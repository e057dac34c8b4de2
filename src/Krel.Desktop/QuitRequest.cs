using System.Runtime.InteropServices;

namespace Krel.Desktop;

/// <summary>The wish to end the game, from the window, the game itself or a signal such as Ctrl-C.</summary>
sealed class QuitRequest : IDisposable
{
    readonly PosixSignalRegistration[] signals;
    volatile bool isRaised;

    public QuitRequest() =>
        signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool IsRaised => isRaised;

    public void Raise() => isRaised = true;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    // The first signal asks for an orderly end; a second one ends the process at once, in case that hangs.
    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !isRaised;
        Raise();
    }
}
