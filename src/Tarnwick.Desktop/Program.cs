using System.Threading;
using Tarnwick.Content;
using Tarnwick.Desktop.Audio;
using Tarnwick.Desktop.Devices;
using Tarnwick.Desktop.Machine;
using Tarnwick.Desktop.Windowing;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Desktop;

internal static class Program
{
    /// <summary>Where saves, settings and the log live. It need not exist yet, nor need the folder above it.</summary>
    private static readonly string DataPath = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TarnwickLaundry");

    private static int Main()
    {
        // From the first moment: a logout during start-up must not take the game down halfway.
        using var signals = new QuitSignals();

        // Before anything in the folder is read, written or deleted: a second copy's start would clear away the first's
        // drafts, finish its journal under it and turn its log over. A disk that does not answer gets a moment, and then the
        // game opens with its folder shut until the lock is had.
        using var locking = FolderLocking.Begin(DataPath);
        var folder = locking.Within(SaveTimes.OnDesktop.StartWait ?? Timeout.InfiniteTimeSpan);
        if (folder is { IsHeldElsewhere: true })
            return AlreadyOpen.Say(signals);
        if (folder?.Refusal is { } refusal)
            return RefuseFolder(refusal);

        if (!Screens.IsAnyAvailable)
        {
            Console.Error.WriteLine($"{TarnwickGame.Title} needs a display, and none was found.");
            return 1;
        }

        // It reads and writes a file of the folder, so only with the lock; without it the start is only slower.
        if (folder is not null)
            StartupCompilation.Begin(DataPath);
        Rehearsal.Begin();
        using var log = new FileLog(DataPath, folder is null ? locking.KeptOff : null);
        if (folder is not null)
            TellOf(folder, log);
        else
            WaitForTheLock(locking, log, signals);

        // A refusal from inside the window library cannot be thrown through it: it ends the program there, in the same way.
        WindowRefusedException.Unthrowable = refused =>
        {
            var code = Refuse(log, refused);
            log.Dispose();
            Environment.Exit(code);
        };

        int played;
        try
        {
            played = Play(log, signals, folder is null ? locking.Shut(new DiskFiles(DataPath)) : new DiskFiles(DataPath));
        }
        catch (WindowRefusedException refused)
        {
            return Refuse(log, refused);
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, "The game stopped on an unhandled error.", exception);
            Console.Error.WriteLine($"{TarnwickGame.Title} has to close: {exception.Message} The details are in {log.FilePath}");
            return 1;
        }

        // A lock that came late and was not this copy's closed the game, which read and wrote nothing of the folder.
        return folder is null && locking.Taken is { IsHeldElsewhere: true } ? AlreadyOpen.Say(signals)
            : folder is null && locking.Taken?.Refusal is { } late ? RefuseFolder(late)
            : played;
    }

    private static int RefuseFolder(string refusal)
    {
        Console.Error.WriteLine(
            $"{TarnwickGame.Title} cannot start: {refusal}, not the plain file that keeps a second copy of the game off its folder. "
            + "Move it away, and start the game again.");
        return 1;
    }

    private static void TellOf(FolderLock folder, FileLog log)
    {
        if (folder.Failure is { } unlocked)
            log.Write(LogLevel.Warning, $"The data folder is not kept from a second copy of the game: {unlocked}", null);
        if (folder.MovedAside is { } moved)
            log.Write(LogLevel.Warning, moved, null);
    }

    private static void WaitForTheLock(FolderLocking locking, FileLog log, QuitSignals signals)
    {
        var asked = Environment.TickCount64;
        log.Write(LogLevel.Warning, "The data folder's disk does not answer: the game opens without its folder, and reads, writes "
            + "and deletes nothing in it until it has the folder's lock.", null);
        locking.WhenTaken(folder =>
        {
            var after = (Environment.TickCount64 - asked) / 1000.0;
            if (folder.IsHeldElsewhere || folder.Refusal is not null)
            {
                log.Write(LogLevel.Warning, FormattableString.Invariant($"The disk answered after {after:0.0} s: the folder is not this copy's, which closes."), null);
                signals.Close();
                return;
            }

            log.Write(LogLevel.Info, FormattableString.Invariant($"The disk answered after {after:0.0} s, and the game has its folder's lock."), null);
            TellOf(folder, log);
        });
    }

    private static int Refuse(FileLog log, WindowRefusedException refused)
    {
        log.Write(LogLevel.Warning, $"No window: {refused.Message}", null);
        Console.Error.WriteLine($"{TarnwickGame.Title} cannot start: {refused.Message}");
        return 1;
    }

    private static int Play(FileLog log, QuitSignals signals, IFileSystem files)
    {
        // Asked to close before the window: nothing has begun that needs closing.
        if (signals.IsHeard)
            return 0;

        using var sound = new Loudspeakers(log);
        var saveStates = Environment.GetEnvironmentVariable(SaveStateLog.Variable) is { Length: > 0 } path
            ? new SaveStateLog(new DiskFiles(DataPath), path)
            : null;

        GameHost host;
        using (host = new GameHost(GameHost.DefaultSize, display => RealPlatform(display, sound, log, saveStates, files)))
        {
            signals.Follow(host.World.Lifetime);
            saveStates?.Judge();
            host.Play();
        }

        // Closing waited for the disk as long as it could, and logged why it gave up; the log may be on that same disk.
        if (TarnwickGame.UnsavedLine(host.World) is not { } unsaved)
            return 0;
        Console.Error.WriteLine(unsaved);
        return 1;
    }

    private static Platform RealPlatform(IDisplay display, ISoundOutput sound, ILogOutput log, IMomentWitness? saveStates, IFileSystem files) => new()
    {
        Clock = new SystemClock(),
        Devices = new DesktopDevices(),
        Browser = new SystemBrowser(),
        Display = display,
        Files = files,
        SavesAside = true,
        SaveTimes = SaveTimes.OnDesktop,
        SaveWitness = saveStates,
        Log = log,
        Seed = Random.Shared.Next(),
        SystemLanguage = SystemLocale.Language,
        Sound = sound,
    };
}
