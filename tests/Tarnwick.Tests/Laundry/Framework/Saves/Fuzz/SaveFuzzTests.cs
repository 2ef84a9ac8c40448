using System.Globalization;
using System.Text;
using System.Threading.Tasks;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// The five files of a busy laundry saved twice, damaged in a thousand seeded ways, one at a time, with the copies of the saves
/// damaged too, or with folders, links and unreadable files in the place of files and copies, and the game continued on each:
/// the laundry comes back less at most the entries that the damage touched, or whole from the save before, or, where nothing
/// on the disk holds a file whole, less that file; whatever it lost is told by the file and its copy kept aside; nothing
/// crashes or hangs, no new game begins over a session that a file or a copy holds, nothing is made or lost that is not the
/// game's own, closing leaves nothing unsaved, and damage taken in is not found again. A second run cuts the session or a
/// record file and changes its text in one copy so that it still reads but would lose entries, the other copy whole: the
/// whole one wins.
/// </summary>
/// <remarks>
/// TARNWICK_FUZZ_MUTATIONS sets how many (1,000 by default), TARNWICK_FUZZ_SEED the seed; a failure names the numbers that
/// replay it, given to TARNWICK_FUZZ_ONLY (as 12,40). TARNWICK_FUZZ_REPORT names a file to which each run adds the counts and what
/// became of each mutation.
/// </remarks>
public sealed class SaveFuzzTests(BusyLaundry laundry) : IClassFixture<BusyLaundry>
{
    private static int Count => int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_FUZZ_MUTATIONS"), out var count) ? count : 1_000;

    private static int Seed => int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_FUZZ_SEED"), out var seed) ? seed : 34;

    [Fact]
    public void NoDamageCostsTheLaundryOrGoesUntold()
    {
        var expected = Verdict.Expectation.Of(laundry);
        Assert.False(JToken.DeepEquals(expected.Latest, expected.Previous));
        var said = Relaunch.On(laundry.Disk).Said;
        Assert.True(said.Count == 0, string.Join("\n", said));

        Run(expected, Mutation.Make);
    }

    [Fact]
    public void AWholeCopyWinsOverOneThatReadsButIsDamaged() => Run(Verdict.Expectation.Of(laundry), Mutation.MakeOneCopy);

    private void Run(Verdict.Expectation expected, Func<IReadOnlyDictionary<string, byte[]>, int, int, Mutation> make)
    {
        int[] numbers = Environment.GetEnvironmentVariable("TARNWICK_FUZZ_ONLY") is { Length: > 0 } only
            ? [.. only.Split(',').Select(int.Parse)]
            : [.. Enumerable.Range(0, Count)];
        var verdicts = new Verdict[numbers.Length];
        Parallel.For(0, numbers.Length, new() { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, at =>
        {
            var mutation = make(laundry.Disk, Seed, numbers[at]);
            var found = Relaunch.On(mutation.Disk, mutation.Planted);
            var again = Relaunch.On(found.After, mutation.Planted);
            verdicts[at] = Verdict.Of(mutation, found, again, expected);
            if (numbers.Length < 10)
                TestContext.Current.TestOutputHelper?.WriteLine($"{mutation}\n  said: {string.Join("\n    ", found.Said)}\n  then: {string.Join("\n    ", again.Said)}");
        });

        var faults = verdicts.Where(verdict => verdict.Faults.Count > 0).ToList();
        TestContext.Current.TestOutputHelper?.WriteLine(Table(verdicts));
        if (Environment.GetEnvironmentVariable("TARNWICK_FUZZ_REPORT") is { Length: > 0 } report)
            File.AppendAllText(report, Table(verdicts) + string.Join("\n", verdicts.Select(Describe)));
        Assert.True(faults.Count == 0, $"{faults.Count} of {numbers.Length} mutations went wrong:\n" + string.Join("\n", faults.Take(25).Select(Describe)));
    }

    private static string Describe(Verdict verdict) =>
        $"{verdict.Mutation} -> {verdict.Seen}: {string.Join("; ", verdict.Faults.Select(fault => $"{fault.Fault} ({fault.Why})"))}";

    /// <summary>For each file and kind of damage: how many were tried, what the player found, and the faults.</summary>
    private static string Table(IReadOnlyList<Verdict> verdicts)
    {
        StringBuilder table = new();
        string[] seen = [Verdict.AsSaved, Verdict.LessTheEntries, Verdict.TheSaveBefore, Verdict.ANewGame];
        table.AppendLine(CultureInfo.InvariantCulture, $"file | kind | tried | {string.Join(" | ", seen)} | {string.Join(" | ", Verdict.AllFaults)}");
        foreach (var group in verdicts.GroupBy(verdict => (verdict.Mutation.File, verdict.Mutation.Kind)).OrderBy(group => group.Key))
        {
            var counts = seen.Select(outcome => group.Count(verdict => verdict.Seen == outcome))
                .Concat(Verdict.AllFaults.Select(fault => group.Count(verdict => verdict.Faults.Any(found => found.Fault == fault))));
            table.AppendLine(CultureInfo.InvariantCulture, $"{group.Key.File} | {group.Key.Kind} | {group.Count()} | {string.Join(" | ", counts)}");
        }

        return table.ToString();
    }
}
