using System.Runtime.InteropServices;

namespace PetMerge.Desktop.Window;

/// <summary>
/// SIGINT, SIGTERM and SIGHUP ask the window to close the way its close button does, so the scene's components hear
/// the quit and the game is saved; a killed process would otherwise end without any of that.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];

    /// <param name="request">Called on a signal-handling thread; it must only set a flag for the game loop.</param>
    public QuitSignals(Action<PosixSignal> request)
    {
        foreach (PosixSignal signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                request(context.Signal);
            }));
        }
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}
