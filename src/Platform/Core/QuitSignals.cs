using System.Runtime.InteropServices;

namespace Tovrana.Platform;

/// <summary>
/// Turns the system's requests to end the process (Ctrl+C, a shutdown, a closed terminal) into a request to quit,
/// from the moment it is made, so that they take the same road as the close button even before the engine runs.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_Registrations;
    private int m_Received;

    public QuitSignals() => m_Registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive),
    ];

    /// <summary>The first signal that came; none so far.</summary>
    public PosixSignal? Received => Volatile.Read(ref m_Received) is not 0 and int signal ? (PosixSignal)signal : null;

    public void Dispose() => Array.ForEach(m_Registrations, registration => registration.Dispose());

    /// <summary>Runs on a thread of its own, so it only notes the signal for the frame loop to see.</summary>
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        Interlocked.CompareExchange(ref m_Received, (int)context.Signal, 0);
    }
}
