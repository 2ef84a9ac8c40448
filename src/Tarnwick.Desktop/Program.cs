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
        // drafts, finish its journal under it and turn its log over.
        using var folder = FolderLock.Take(DataPath);
        if (folder.IsHeldElsewhere)
            return AlreadyOpen.Say(signals);
        if (folder.Refusal is { } refusal)
        {
            Console.Error.WriteLine(
                $"{TarnwickGame.Title} cannot start: {refusal}, not the plain file that keeps a second copy of the game off its folder. "
                + "Move it away, and start the game again.");
            return 1;
        }

        if (!Screens.IsAnyAvailable)
        {
            Console.Error.WriteLine($"{TarnwickGame.Title} needs a display, and none was found.");
            return 1;
        }

        StartupCompilation.Begin(DataPath);
        Rehearsal.Begin();
        using var log = new FileLog(DataPath);
        if (folder.Failure is { } unlocked)
            log.Write(LogLevel.Warning, $"The data folder is not kept from a second copy of the game: {unlocked}", null);
        if (folder.MovedAside is { } moved)
            log.Write(LogLevel.Warning, moved, null);

        // A refusal from inside the window library cannot be thrown through it: it ends the program there, in the same way.
        WindowRefusedException.Unthrowable = refused =>
        {
            var code = Refuse(log, refused);
            log.Dispose();
            Environment.Exit(code);
        };

        try
        {
            return Play(log, signals);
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
    }

    private static int Refuse(FileLog log, WindowRefusedException refused)
    {
        log.Write(LogLevel.Warning, $"No window: {refused.Message}", null);
        Console.Error.WriteLine($"{TarnwickGame.Title} cannot start: {refused.Message}");
        return 1;
    }

    private static int Play(FileLog log, QuitSignals signals)
    {
        // Asked to close before the window: nothing has begun that needs closing.
        if (signals.IsHeard)
            return 0;

        using var sound = new Loudspeakers(log);
        var saveStates = Environment.GetEnvironmentVariable(SaveStateLog.Variable) is { Length: > 0 } path
            ? new SaveStateLog(new DiskFiles(DataPath), path)
            : null;

        GameHost host;
        using (host = new GameHost(GameHost.DefaultSize, display => RealPlatform(display, sound, log, saveStates)))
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

    private static Platform RealPlatform(IDisplay display, ISoundOutput sound, ILogOutput log, IMomentWitness? saveStates) => new()
    {
        Clock = new SystemClock(),
        Devices = new DesktopDevices(),
        Browser = new SystemBrowser(),
        Display = display,
        Files = new DiskFiles(DataPath),
        SavesAside = true,
        SaveTimes = SaveTimes.OnDesktop,
        SaveWitness = saveStates,
        Log = log,
        Seed = Random.Shared.Next(),
        SystemLanguage = SystemLocale.Language,
        Sound = sound,
    };
}
