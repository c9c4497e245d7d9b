using System.Runtime.InteropServices;

namespace Quor.App;

/// <summary>
/// Turns the system's requests to end (Ctrl+C, or SIGTERM from the desktop, a service manager or a script) into an ordinary
/// quit, so that the scene is told, writes under way finish and the status is 0. A second request while the app is still closing
/// ends it at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private Action? quit;
    private int requests;

    /// <summary>Listens from now on: a request made while the app is still starting waits for <see cref="Forward"/>.</summary>
    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            if (Interlocked.Increment(ref requests) == 1)
            {
                context.Cancel = true;
                Volatile.Read(ref quit)?.Invoke();
            }
        })),
    ];

    /// <param name="quit">Called on a thread of the runtime's, perhaps twice; it should only ask the main loop to stop.</param>
    public void Forward(Action quit)
    {
        Volatile.Write(ref this.quit, quit);
        if (Volatile.Read(ref requests) > 0)
        {
            quit();
        }
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
