using System.Globalization;
using System.Text;
using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Checks;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// For checking saves against kills: logs the whole game that each moment of the files holds as it is handed to the saving
/// thread, and that it landed once it is wholly on the disk; and judges at each start whether the folder holds the game of a
/// moment that the launch before handed over, no older than the last one of them that landed. The log is kept across starts.
/// </summary>
/// <remarks>
/// Lines, each whole: "start N" as launch N begins (counted from 1); "found N STATE", the game it found; "save N TICKET STATE"
/// and "landed N TICKET", tickets counted from 1 in each launch; "verdict ...", the judgement of the launch before.
/// </remarks>
public sealed class SaveStateLog : IMomentWitness
{
    /// <summary>The variable that names the log; without it the game keeps none.</summary>
    public const string Variable = "TARNWICK_SAVE_STATES";

    private const string Start = "start";
    private const string Found = "found";
    private const string Save = "save";
    private const string Landing = "landed";
    private const string Verdict = "verdict";
    private const string NoGame = "none";

    private readonly Lock _gate = new();
    private readonly string _logPath;
    private readonly FolderCopy _folder;
    private readonly int _launch;
    private LaunchStates? _states;

    /// <param name="folder">The game's folder, which is copied at once, before the game reads it.</param>
    public SaveStateLog(IFileSystem folder, string logPath)
    {
        _logPath = logPath;
        _folder = FolderCopy.Of(folder, name => name.EndsWith(".json", StringComparison.Ordinal) || name.StartsWith("Saving.", StringComparison.Ordinal));
        _launch = (File.Exists(logPath) ? File.ReadLines(logPath).Count(line => LogLine.Of(line)?.Word == Start) : 0) + 1;

        // A kill in the middle of a line leaves it cut short: the next one begins on a line of its own.
        if (!EndsLine(logPath))
            Append("");
        Append($"{Start} {_launch}");
    }

    /// <summary>Judges what the disk held at this start against the launch before, once the game's world runs.</summary>
    public void Judge()
    {
        var found = States.Found;
        Append($"{Verdict} {(_launch == 1 ? "passed: the first launch" : Judged(found, _launch - 1))}");
        Append($"{Found} {_launch} {found ?? NoGame}");
    }

    public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment) =>
        Append($"{Save} {_launch} {ticket} {States.Of(moment) ?? NoGame}");

    // A kill leaves every moment that landed, lasting or not.
    public void Landed(long ticket, bool isLasting) => Append($"{Landing} {_launch} {ticket}");

    // Read on the game's thread, where its world runs, so that whatever the reading finds goes to the game's log.
    private LaunchStates States => _states ??= new(_folder);

    private string Judged(string? found, int launch)
    {
        (bool IsLogged, string? State) began = (false, null);
        Dictionary<int, string?> saves = [];
        var landed = 0;
        foreach (var line in File.ReadLines(_logPath).Select(LogLine.Of).Where(line => line?.Launch == launch))
        {
            if (line!.Word == Found)
                began = (true, StateOf(line.Rest));
            else if (line.Word == Save && line.Ticket is { } ticket)
                saves[ticket] = StateOf(line.Rest[(line.Rest.IndexOf(' ') + 1)..]);
            else if (line.Word == Landing && line.Ticket is { } written)
                landed = Math.Max(landed, written);
        }

        // A save whose line the kill cut short had not been handed over yet, so no disk holds it: it stands for no game found.
        List<string?> states = [began.State, .. Enumerable.Range(1, saves.Count == 0 ? 0 : saves.Keys.Max()).Select(ticket => saves.GetValueOrDefault(ticket, ""))];
        if (!began.IsLogged || landed >= states.Count)
            return "failed: the launch before did not log the game it found, or the saves that landed";
        return SaveVerdict.Of(found, states, landed) is { } problem
            ? $"failed: {problem} ({states.Count - 1} saves logged, save {landed} the last wholly written)"
            : $"passed: the game of one of saves {landed} to {states.Count - 1} of the launch before, save {landed} the last wholly written";
    }

    private static string? StateOf(string text) => text == NoGame ? null : text;

    private static bool EndsLine(string path)
    {
        if (!File.Exists(path))
            return true;
        using var log = File.OpenRead(path);
        if (log.Length == 0)
            return true;
        log.Seek(-1, SeekOrigin.End);
        return log.ReadByte() == '\n';
    }

    // Lines come from the game's thread and from the saving thread; each is written whole, in one go.
    private void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            using var log = new FileStream(_logPath, FileMode.Append, FileAccess.Write);
            log.Write(bytes);
        }
    }

    /// <summary>A line's word and launch, the number after them if any, and the rest; null for a line that is none of these.</summary>
    private sealed record LogLine(string Word, int Launch, int? Ticket, string Rest)
    {
        public static LogLine? Of(string line)
        {
            var parts = line.Split(' ', 3);
            if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var launch))
                return null;
            var rest = parts.Length > 2 ? parts[2] : "";
            int? ticket = int.TryParse(rest.Split(' ', 2)[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
            return new(parts[0], launch, ticket, rest);
        }
    }
}
