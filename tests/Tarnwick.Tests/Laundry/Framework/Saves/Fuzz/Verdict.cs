using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>What became of a damaged laundry, as the player finds it, and what in that is a fault.</summary>
internal sealed record Verdict(Mutation Mutation, string Seen, IReadOnlyList<(string Fault, string Why)> Faults)
{
    public const string NewGame = "new game";
    public const string Silent = "silent change";
    public const string Crash = "crash or hang";
    public const string Beyond = "loss beyond the entry";
    public const string FoundAgain = "damage found again";
    public const string NotOwn = "made or lost what is not its own";
    public const string Unsaved = "unsaved at close";

    public static readonly string[] AllFaults = [NewGame, Silent, Crash, Beyond, FoundAgain, NotOwn, Unsaved];

    /// <summary>The laundry as it was saved last.</summary>
    public const string AsSaved = "as saved";

    /// <summary>The laundry without what the damage touched.</summary>
    public const string LessTheEntries = "less the damaged entries";

    /// <summary>The laundry as it was saved the time before, with the notice that the last moments could not be restored.</summary>
    public const string TheSaveBefore = "the save before";

    /// <summary>A new game, where nothing on the disk holds the session whole.</summary>
    public const string ANewGame = "a new game";

    public static Verdict Of(Mutation mutation, Relaunch found, Relaunch again, Expectation expected)
    {
        List<(string, string)> faults = [];
        var damaged = OpenedDisk.Of(mutation.Disk, expected.Nested);
        var holders = Holders.Of(mutation, damaged, expected.Nested);

        // A session whose id was damaged goes on under a new one.
        var isIdDamaged = TreeDiff.Between(expected.Latest["session"]?["SessionId"], (damaged.State["session"] as JObject)?["SessionId"]).Count > 0;
        var isNewGame = found.State is not null && (!found.IsOffered || (found.Session != expected.Session && !isIdDamaged));
        var seen = found.State is null ? "nothing"
            : isNewGame ? ANewGame
            : JToken.DeepEquals(found.State, expected.Latest) ? AsSaved
            : JToken.DeepEquals(found.State, expected.Previous) ? TheSaveBefore
            : LessTheEntries;

        if (found.Crash is { } crash)
            faults.Add((Crash, crash));

        // Nothing of a save is written while one of its files may not be read: only then may closing leave moments unsaved.
        var isUnwritable = mutation.Planted.Any(entry => entry.Value.Kind == Strangers.Unreadable && BusyLaundry.GameFiles.Contains(entry.Key) && IsInPlace(entry, found));
        if (found.IsUnsavedAtClose && !isUnwritable)
            faults.Add((Unsaved, "Closing said that the last moments could not be saved."));
        if (isNewGame && !holders.Lost.Contains(SavingGame.StoreFile))
            faults.Add((NewGame, "Continue was not offered, or led to another game, though the disk holds the session whole."));

        // Whatever the game replaced of a file, or of a copy that it dropped, is kept aside first, and told by the name of its
        // copy; what a new game replaced was of the game lost, and is kept too.
        var kept = mutation.Disk.Where(file => MustBeKept(file.Key, file.Value, mutation, expected) || (isNewGame && IsReplaced(file.Key, file.Value, found)))
            .Select(file => found.After.FirstOrDefault(copy => copy.Key.StartsWith(file.Key + ".damaged-", StringComparison.Ordinal) && copy.Value.AsSpan().SequenceEqual(file.Value)).Key)
            .ToList();
        var copied = kept.All(copy => copy is not null);
        var isTold = found.Said.Any(line => line.Contains(mutation.File, StringComparison.Ordinal))
            && kept.All(copy => copy is null || found.Said.Any(line => line.Contains(copy, StringComparison.Ordinal)));
        if (found.State is { } state && seen != AsSaved)
        {
            if (!isTold || !copied)
                faults.Add((Silent, $"told: {isTold}, kept aside: {copied}"));
            if (seen == TheSaveBefore && (!found.TookPrevious || !holders.NeedsPrevious))
                faults.Add((found.TookPrevious ? Beyond : Silent, "The save before was taken, " + (found.TookPrevious ? "though the latest could be read." : "and the player is not told.")));
            if (seen == LessTheEntries && damaged.Broken.Count > 0 && holders.Lost.Count == 0)
                faults.Add((Beyond, $"{string.Join(", ", damaged.Broken)} cannot be read whole, but neither save was taken whole."));
            if (seen == LessTheEntries && (damaged.Broken.Count == 0 || holders.Lost.Count > 0))
            {
                // What nothing holds whole is lost with its file. Without a copy to tell damage from a folder of an earlier version,
                // a day that the clock's file and the session do not agree on is begun again: its time, sign and queues go.
                List<string[]> touched = [.. TreeDiff.Between(expected.Latest, damaged.State), .. holders.Lost.Select(file => new[] { PartOf(file) })];
                if (holders.HasNoCopy && touched.Any(path => path is ["LaundryData"] or ["LaundryData", "Day", ..] or ["session", "DayModel", ..]))
                    touched.AddRange([["LaundryData", "TimeSeconds"], ["LaundryData", "SignState"], ["QueueData", "CashRegisters"]]);
                var beyond = TreeDiff.Between(expected.Latest, state).Where(path => !TreeDiff.IsWithin(path, touched, expected.Latest)).ToList();
                if (beyond.Count > 0)
                    faults.Add((Beyond, $"lost {string.Join(", ", beyond.Take(4).Select(TreeDiff.Show))}; damaged {string.Join(", ", touched.Take(4).Select(TreeDiff.Show))}"));
            }
        }

        // Of two copies, one that reads but would lose entries and one that is whole, the whole one wins; a change to the latest
        // that the reader passes over costs nothing of the laundry, which then comes back as saved.
        if (mutation.DamagedCopy is { } spoilt && seen != AsSaved && (seen != TheSaveBefore || spoilt != DataFolder.LatestCopyName))
            faults.Add((Beyond, $"{spoilt} was damaged and the other copy whole, yet the game found {seen}."));

        if (Foreign(mutation, found) is { } foreign)
            faults.Add((NotOwn, foreign));

        // Once the game has taken in the damage and saved, its files read as they are, hold the same laundry and nothing more;
        // but what still stands in a file's place, such as a file that may not be read, is told again.
        var saidAgain = again.Said.Where(line => !mutation.Planted.Any(entry => IsInPlace(entry, found) && line.Contains(entry.Key, StringComparison.Ordinal))).ToList();
        if (found.Crash is null && (again.Crash is not null || saidAgain.Count > 0 || (!isUnwritable && !JToken.DeepEquals(again.State, found.State))))
            faults.Add((FoundAgain, again.Crash ?? string.Join(" | ", saidAgain.Take(2))));
        else if (found.Crash is null && LeftOnTheDisk(mutation, found, expected, damaged) is { } left)
            faults.Add((FoundAgain, left));
        return new(mutation, seen, faults);
    }

    private static string PartOf(string file) => file == SavingGame.StoreFile ? "session" : Path.GetFileNameWithoutExtension(file);

    // A game file that the damage changed, a copy that makes no sense, and anything planted that is no file.
    private static bool MustBeKept(string name, byte[] content, Mutation mutation, Expectation expected)
    {
        if (expected.Disk.TryGetValue(name, out var was) && was.AsSpan().SequenceEqual(content))
            return false;
        // The latest copy that would lose entries is replaced, by the save before or by a whole copy of the files taken.
        return BusyLaundry.GameFiles.Contains(name) || mutation.Planted.ContainsKey(name) || !IsMoment(content)
            || (name == mutation.DamagedCopy && name == DataFolder.LatestCopyName);
    }

    private static bool IsMoment(byte[] content)
    {
        try
        {
            return JToken.Parse(System.Text.Encoding.UTF8.GetString(content)) is JObject;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    private static bool IsReplaced(string name, byte[] content, Relaunch found) =>
        BusyLaundry.GameFiles.Contains(name) && !(found.After.TryGetValue(name, out var now) && now.AsSpan().SequenceEqual(content));

    private static bool IsInPlace(KeyValuePair<string, Strangers.Entry> planted, Relaunch found) =>
        found.After.TryGetValue(planted.Key, out var now) && ReferenceEquals(now, planted.Value.Content);

    // The game makes its files, the copies of its saves and the journal, and copies of those kept aside; and whatever it found
    // that is not its own it keeps, in its place or moved aside whole, as it keeps a file that it may not read. A copy of a
    // save that it may not read, which it passed over and told, is its own, and the next save takes its place.
    private static string? Foreign(Mutation mutation, Relaunch found)
    {
        string[] own = [.. BusyLaundry.GameFiles, DataFolder.JournalName, DataFolder.LatestCopyName, DataFolder.PreviousCopyName, .. mutation.Disk.Keys];
        if (found.After.Keys.FirstOrDefault(name => !own.Any(file => name == file || IsCopyOf(name, file))) is { } made)
            return $"{made} was made.";
        foreach (var (name, entry) in mutation.Planted.Where(entry => entry.Value.Kind != Strangers.Unreadable || BusyLaundry.GameFiles.Contains(entry.Key)))
        {
            if (!found.After.Any(file => (file.Key == name || IsCopyOf(file.Key, name)) && ReferenceEquals(file.Value, entry.Content)))
                return $"the {entry.Kind} at {name} is gone.";
        }

        return null;
    }

    private static bool IsCopyOf(string name, string file) =>
        name.StartsWith(file + ".damaged-", StringComparison.Ordinal) && int.TryParse(name.AsSpan(file.Length + ".damaged-".Length), out var number) && number > 0;

    // A file may be left as it was changed only if the game holds what it says, as it holds what a player wrote into it.
    private static string? LeftOnTheDisk(Mutation mutation, Relaunch found, Expectation expected, OpenedDisk opened)
    {
        foreach (var file in BusyLaundry.GameFiles)
        {
            var (was, damaged, now) = (expected.Disk[file], mutation.Disk[file], found.After.GetValueOrDefault(file) ?? []);
            var part = file == SavingGame.StoreFile ? "session" : Path.GetFileNameWithoutExtension(file);
            var isHeld = found.State is { } state && JToken.DeepEquals(state[part], opened.State[part]);
            if (!damaged.AsSpan().SequenceEqual(was) && now.AsSpan().SequenceEqual(damaged) && !isHeld)
                return $"{file} is left as it was damaged.";
            if (now.Length > (was.Length * 3 / 2) + 1_000)
                return $"{file} has grown from {was.Length} to {now.Length} bytes.";
        }

        return null;
    }

    /// <summary>The undamaged laundry, as the game continues it from the latest save and from the one before.</summary>
    public sealed record Expectation(
        IReadOnlyDictionary<string, byte[]> Disk, IReadOnlySet<string> Nested, JObject Latest, JObject Previous, Guid Session)
    {
        public static Expectation Of(BusyLaundry laundry)
        {
            var latest = Relaunch.On(laundry.Disk);
            Dictionary<string, byte[]> before = new(laundry.Disk);
            foreach (var (name, text) in laundry.Previous)
                before[name] = System.Text.Encoding.UTF8.GetBytes(text);
            before.Remove(DataFolder.LatestCopyName);
            var previous = Relaunch.On(before);
            return new(laundry.Disk, OpenedDisk.NestedTexts(laundry.Disk), latest.State!, previous.State!, latest.Session!.Value);
        }
    }
}
