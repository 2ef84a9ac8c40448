using System.Text;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Checks;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// A busy laundry played on a slow disk that fails at random at every kind of operation, with the files written on their own
/// thread as on the desktop. After every operation the disk holds one whole save, no older than the last one wholly written;
/// and what the game reads back of its own files, in the menu or after starting again, is the latest game it handed to the
/// disk. TARNWICK_DISK_OPERATIONS sets how many operations are given the chance to fail.
/// </summary>
public sealed class FaultyDiskTests(ITestOutputHelper output)
{
    private static readonly string[] Failures = [.. Enum.GetNames<FileOperation>().Select(operation => $"{operation} failed.")];

    private static int Operations =>
        int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_DISK_OPERATIONS"), out var operations) ? operations : 3_000;

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(40)]
    public void ABusyLaundryOnAFailingDiskKeepsOneRecentSaveAndReadsBackItsLatestGame(int percent)
    {
        using SaveWitness witness = new(seed: 100 + percent, killsPerFrame: 0.05, failures: percent / 100.0);
        witness.Machine.Log.IsExpected = IsDiskFailure;
        FailLiveReads(witness, percent);
        var player = witness.Launch();
        player.StartFrom(KillPointTests.BusyDay);

        List<string> problems = [];
        var (launch, savedCloses) = (0, 0);
        for (var round = 0; witness.Tried < Operations; round++)
        {
            witness.Play(5f);
            if (round % 2 == 0)
            {
                player.Press(Key.Escape);
                player.LeaveToMenu();
            }
            else
            {
                var closing = player.World.Files;
                witness.Relaunch();
                savedCloses += closing.UnsavedAtClose is null ? 1 : 0;
                if (ClosedUntruly(witness, closing, launch++) is { } untrue)
                    problems.Add(untrue);
            }

            if (ReadBack(witness, player, round % 2 == 0 ? "in the menu" : "after starting again") is { } wrong)
            {
                // A game that reads back another game than its own cannot be played on.
                problems.Add($"{wrong}, after {witness.Tried} operations");
                break;
            }

            player.ContinueGame();
        }

        var points = witness.KillPoints;
        problems.AddRange(points.Select(point => witness.Verdict(point) is { } problem ? $"Copied at {point.Seconds:F2} s: {problem}" : null).OfType<string>());
        output.WriteLine($"{witness.Tried} operations that could fail, {witness.Failed} failed; {witness.Saves.Count} saves handed over, {witness.Saves.Count(save => save.LandedFrame is not null)} written; {points.Count} copies of the disk judged; {savedCloses} of {launch} closes saved all");
        problems.Take(30).ToList().ForEach(output.WriteLine);
        Assert.Empty(problems);
    }

    /// <summary>
    /// What the game reads of its own files is the latest game: the one that it handed to the disk last, once the moment being
    /// written has come back and the next has been handed over, however often the disk fails. The menu offers it to continue.
    /// </summary>
    private static string? ReadBack(SaveWitness witness, Player player, string where)
    {
        player.WaitUntil("the menu is open", () => player.World.Scenes.Active.Name == SceneNames.MainMenu && !player.See<ILoadingHandler>().IsLoading, 30f);

        // Time for the saving thread to finish what it is writing, and for the folder to wait between two tries of a failing disk.
        witness.Play(2.5f);

        // Taken before the game reads: a read that took an older text for the latest would hand that over next.
        var latest = witness.LastHanded;
        var read = SavedState.Read(player.World.Files);
        if (read != latest)
            return $"Read back {where}: {(read is null ? "no game" : string.Join(", ", StateDiff.Between(latest ?? "{}", read).Take(6)))}, not the latest game";
        return read is not null && !player.CanClick("Menu/continue") ? $"Read back {where}: the game, but the menu offers none to continue" : null;
    }

    // Reads of the game's own files fail as often as the other operations do, and are asked again at once.
    private static void FailLiveReads(SaveWitness witness, int percent)
    {
        var others = witness.Machine.Files.FailWhen!;
        Random dice = new(percent);
        witness.Machine.Files.FailWhen = (operation, name) =>
            others(operation, name) | (operation == FileOperation.Read && name.EndsWith(".json", StringComparison.Ordinal) && dice.Next(100) < percent);
    }

    /// <summary>
    /// What is wrong when closing said that its last moments were saved, but the game launched again is not the last one that
    /// the closed launch handed to the disk.
    /// </summary>
    private static string? ClosedUntruly(SaveWitness witness, DataFolder closing, int closed)
    {
        if (closing.UnsavedAtClose is not null || witness.Saves.LastOrDefault(save => save.Launch == closed) is not { } last)
            return null;
        var found = SaveWitness.StateOf(witness.Machine.Files.Snapshot().ToDictionary(file => file.Key, file => Encoding.UTF8.GetString(file.Value)));
        return found == last.State ? null
            : $"Closing said that all was saved, but the game launched again is {(found is null ? "none" : string.Join(", ", StateDiff.Between(last.State ?? "{}", found).Take(6)))}";
    }

    private static bool IsDiskFailure(string line) =>
        (line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal) || line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal))
        && (Failures.Any(line.Contains) || line.Contains("closed before its last moments", StringComparison.Ordinal));
}
