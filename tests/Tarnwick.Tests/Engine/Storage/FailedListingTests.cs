using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>
/// A launch whose look at the folder fails, through all of its tries and beyond: a file is missing only where a listing that
/// read says so, so the store that holds the game is never taken for an empty one, nor written over.
/// </summary>
public sealed class FailedListingTests : IDisposable
{
    private const string Held = "{\"session\":\"the held game\"}";

    private readonly Stage _stage = new();

    public FailedListingTests() => _stage.Log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal)
        || line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal);

    public void Dispose() => _stage.Dispose();

    public static TheoryData<int, bool, bool> Cases => new()
    {
        { 10, false, false }, { 20, false, false }, { 40, false, false },
        { 10, true, false }, { 20, true, false }, { 40, true, false },
        { 10, false, true }, { 20, false, true }, { 40, true, true },
    };

    /// <param name="failures">How many looks at the folder fail, from the first: ten is all the tries of one look.</param>
    /// <param name="hasCopies">The folder holds the copies of the last two saves beside the store, as a game's folder does.</param>
    /// <param name="writesAside">The disk's work is done on a thread of its own, as on the desktop.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheHeldGameIsNeverReplaced(int failures, bool hasCopies, bool writesAside)
    {
        MemoryFiles disk = new();
        disk[KeyValueStore.DefaultFileName] = Held;
        if (hasCopies)
        {
            disk[DataFolder.LatestCopyName] = $"{{\"{KeyValueStore.DefaultFileName}\":{System.Text.Json.JsonSerializer.Serialize(Held)}}}";
            disk[DataFolder.PreviousCopyName] = disk[DataFolder.LatestCopyName];
        }

        var listings = 0;
        disk.FailWhen = (operation, _) => operation == FileOperation.List && ++listings <= failures;
        SteppedClock clock = new();
        List<bool> answers = [];
        using (DataFolder folder = new(disk, writesAside, clock: clock))
        {
            // As the menu and a game that starts do, each with a store of its own: whether there is a game, and then a change.
            for (var frame = 0; frame < 300; frame++)
            {
                KeyValueStore store = new(folder, KeyValueStore.DefaultFileName);
                answers.Add(store.Contains("session"));
                store.Set("snapshots", $"{{\"frame\":{frame}}}");
                folder.Pump();
                clock.Advance(1.0 / 60);
            }
        }

        disk.FailWhen = null;
        Assert.Contains("\"session\":\"the held game\"", disk[KeyValueStore.DefaultFileName], StringComparison.Ordinal);

        // Once the folder reads, the game is found, and from then on it is never lost.
        Assert.Contains(true, answers);
        Assert.DoesNotContain(false, answers.SkipWhile(answer => !answer));
    }
}
