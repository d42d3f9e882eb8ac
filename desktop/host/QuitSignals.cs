using System.Runtime.InteropServices;

namespace Tessaran.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request, so that the game leaves its loop and saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _received = true;
}
