using System.Runtime.InteropServices;

namespace Brambleshire.Desktop.Hosting;

/// <summary>Turns the system's requests to stop into a flag, so that the program ends in good order on its own thread.</summary>
public sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly TaskCompletionSource _received = new();
    private readonly PosixSignalRegistration[] _registrations;

    // Only the first request is held back: a second one ends a program that is stuck.
    public StopSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, it => it.Cancel = _received.TrySetResult()))];

    public bool Received => _received.Task.IsCompleted;

    public void Wait() => _received.Task.Wait();

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
