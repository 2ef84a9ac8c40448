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

    public static readonly string[] AllFaults = [NewGame, Silent, Crash, Beyond, FoundAgain];

    /// <summary>The laundry as it was saved last.</summary>
    public const string AsSaved = "as saved";

    /// <summary>The laundry without what the damage touched.</summary>
    public const string LessTheEntries = "less the damaged entries";

    /// <summary>The laundry as it was saved the time before, with the notice that the last moments could not be restored.</summary>
    public const string TheSaveBefore = "the save before";

    public static Verdict Of(Mutation mutation, Relaunch found, Relaunch again, Expectation expected)
    {
        List<(string, string)> faults = [];
        var damaged = OpenedDisk.Of(mutation.Disk, expected.Nested);
        var seen = found.State is null ? "nothing"
            : JToken.DeepEquals(found.State, expected.Latest) ? AsSaved
            : JToken.DeepEquals(found.State, expected.Previous) ? TheSaveBefore
            : LessTheEntries;

        if (found.Crash is { } crash)
            faults.Add((Crash, crash));
        // A session whose id was damaged goes on under a new one.
        var isIdDamaged = TreeDiff.Between(expected.Latest["session"]?["SessionId"], (damaged.State["session"] as JObject)?["SessionId"]).Count > 0;
        if (found.State is not null && (!found.IsOffered || (found.Session != expected.Session && !isIdDamaged)))
            faults.Add((NewGame, "Continue was not offered, or led to another game."));

        var copied = mutation.Disk.Where(file => !expected.Disk.TryGetValue(file.Key, out var was) || !was.AsSpan().SequenceEqual(file.Value))
            .All(file => found.After.Any(kept => kept.Key.StartsWith(file.Key + ".damaged-", StringComparison.Ordinal) && kept.Value.AsSpan().SequenceEqual(file.Value)));
        var isTold = found.Said.Any(line => line.Contains(mutation.File, StringComparison.Ordinal));
        if (found.State is { } state && seen != AsSaved)
        {
            if (!isTold || !copied)
                faults.Add((Silent, $"told: {isTold}, kept aside: {copied}"));
            if (seen == TheSaveBefore && (!found.TookPrevious || mutation.Kind != "copies too"))
                faults.Add((found.TookPrevious ? Beyond : Silent, "The save before was taken, " + (found.TookPrevious ? "though the latest could be read." : "and the player is not told.")));
            if (seen == LessTheEntries && damaged.Broken.Count > 0)
                faults.Add((Beyond, $"{string.Join(", ", damaged.Broken)} cannot be read whole, but neither save was taken whole."));
            if (seen == LessTheEntries && damaged.Broken.Count == 0)
            {
                var touched = TreeDiff.Between(expected.Latest, damaged.State);
                var beyond = TreeDiff.Between(expected.Latest, state).Where(path => !TreeDiff.IsWithin(path, touched, expected.Latest)).ToList();
                if (beyond.Count > 0)
                    faults.Add((Beyond, $"lost {string.Join(", ", beyond.Take(4).Select(TreeDiff.Show))}; damaged {string.Join(", ", touched.Take(4).Select(TreeDiff.Show))}"));
            }
        }

        // Once the game has taken in the damage and saved, its files read as they are, hold the same laundry and nothing more.
        if (found.Crash is null && (again.Crash is not null || again.Said.Count > 0 || !JToken.DeepEquals(again.State, found.State)))
            faults.Add((FoundAgain, again.Crash ?? string.Join(" | ", again.Said.Take(2))));
        else if (found.Crash is null && LeftOnTheDisk(mutation, found, expected, damaged) is { } left)
            faults.Add((FoundAgain, left));
        return new(mutation, seen, faults);
    }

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
