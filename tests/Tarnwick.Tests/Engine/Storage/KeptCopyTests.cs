using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>Copies of damaged files kept at the same time, on the frame and on the saving thread, never take each other's place.</summary>
public sealed class KeptCopyTests : IDisposable
{
    private const string Name = "a.json";

    private readonly Stage _stage = new();

    public KeptCopyTests() => _stage.Log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The saving thread copies the file as it was, and has found NAME.damaged-1 free; before it puts its copy there, the frame
    /// moves aside what stands in the file's place now, which is far too large to be the game's, and finds the same name free.
    /// </summary>
    [Fact]
    public void TwoCopiesKeptAtOnceAreBothKept()
    {
        MemoryFiles disk = new() { [Name] = "{\"kept\":\"on the saving thread\"}" };
        var huge = new byte[DiskFiles.MostBytes + 1];
        using ManualResetEventSlim isWaiting = new(), isMoved = new();
        var frame = Environment.CurrentManagedThreadId;
        disk.BeforeEach = (operation, name) =>
        {
            if (operation == FileOperation.Write && name.StartsWith($"{Name}.damaged-1.", StringComparison.Ordinal)
                && Environment.CurrentManagedThreadId != frame && !isWaiting.IsSet)
            {
                isWaiting.Set();
                isMoved.Wait(TimeSpan.FromSeconds(60));
            }
        };

        using DataFolder folder = new(disk, writesAside: true);
        Assert.Null(folder.Read("b.json"));
        folder.KeepAside(Name, $"{DataFolder.LoadFailure}{Name} makes no sense.");
        Assert.True(isWaiting.Wait(TimeSpan.FromSeconds(60)));
        disk.Create(Name + ".huge", huge);
        disk.Delete(Name);
        disk.Move(Name + ".huge", Name);
        Assert.Null(folder.Read(Name));
        isMoved.Set();
        folder.Dispose();

        string[] kept = [.. disk.Names.Where(name => name.StartsWith($"{Name}.damaged-", StringComparison.Ordinal)).Order()];
        Assert.Equal([$"{Name}.damaged-1", $"{Name}.damaged-2"], kept);
        Assert.Equal(
            [huge.Length, "{\"kept\":\"on the saving thread\"}".Length],
            kept.Select(copy => disk.Bytes(copy).Length).Order().Reverse());
    }
}
