using System.Runtime.InteropServices;

namespace Lindmoor;

/// <summary>Turns Ctrl+C, a closed terminal and the system's shutdown into an orderly end, so that no action is lost.</summary>
/// <param name="end">Called on another thread.</param>
internal sealed class EndSignals(Action end) : IDisposable
{
    private readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                end();
            })
    );

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
