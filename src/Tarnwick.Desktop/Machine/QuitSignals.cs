using System.Runtime.InteropServices;
using System.Threading;
using Tarnwick.Engine.Hosting;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Lets Ctrl+C or a logout (SIGINT, SIGTERM) close the game in order, so that it still saves, from the program's first moment
/// to its last: the first asks the game to close, and a second ends the process at once. One heard before the game's world
/// is made waits for it, and one heard while it closes lets it go on closing.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Lock _gate = new();
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _termination;
    private Lifetime? _lifetime;
    private int _heard;
    private bool _isAsked;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Hear);
        _termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Hear);
    }

    /// <summary>True once a signal has asked the game to close.</summary>
    public bool IsHeard
    {
        get
        {
            lock (_gate)
                return _heard > 0;
        }
    }

    /// <summary>Closes the game of this lifetime at the next signal, or at once if one has come.</summary>
    public void Follow(Lifetime lifetime)
    {
        lock (_gate)
        {
            _lifetime = lifetime;
            if (_heard > 0 || _isAsked)
                lifetime.Quit();
        }
    }

    /// <summary>Closes the game as a signal would, once its world is made if it is not yet; a signal after it is still the first.</summary>
    public void Close()
    {
        lock (_gate)
        {
            _isAsked = true;
            _lifetime?.Quit();
        }
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _termination.Dispose();
    }

    private void Hear(PosixSignalContext signal)
    {
        lock (_gate)
        {
            signal.Cancel = ++_heard == 1;
            _lifetime?.Quit();
        }
    }
}
