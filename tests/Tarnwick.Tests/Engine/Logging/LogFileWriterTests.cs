using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Tests.Engine.Logging;

/// <summary>The log's file, written on a thread of its own: whoever logs never waits for the disk, nor does the close.</summary>
public sealed class LogFileWriterTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    // Long enough for any busy machine to do what a test waits for, and far beyond the patience.
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(60);

    private readonly HangingFile _file = new();
    private readonly List<string> _echoed = [];
    private LogFileWriter? _writer;

    public void Dispose()
    {
        _file.LetGo();
        _writer?.Close(Long);
        _file.Dispose();
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("writing")]
    [InlineData("closing")]
    public void LinesAreTakenAtOnceAndTheCloseKeepsToItsPatienceWhileTheFileHangs(string hangsIn)
    {
        _file.HangsIn = hangsIn;
        var writer = Start(capacity: 100);
        writer.Add(Line("the first"));
        if (hangsIn != "closing")
            Assert.True(_file.IsHanging.Wait(Long), $"the file hangs in its {hangsIn}");

        for (var i = 0; i < 10_000; i++)
            writer.Add(Line($"line {i}"));
        Assert.False(_file.IsBack, "ten thousand lines were taken while the file hung");

        var closing = Stopwatch.StartNew();
        var isClosed = writer.Close(Patience);
        closing.Stop();

        Assert.False(isClosed);
        Assert.False(_file.IsBack, "the close returned while the file hung");
        // It gave the disk its patience, less what a coarse clock may take off, and not much more than that.
        Assert.InRange(closing.Elapsed, Patience * 0.9, Patience + TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void ALineThatFindsTheQueueFullIsLeftOutAndCountedAndTheFileIsToldHowManyOnceItDrains()
    {
        _file.HangsIn = "writing";
        var writer = Start(capacity: 100);
        writer.Add(Line("the first"));
        Assert.True(_file.IsHanging.Wait(Long), "the file hangs in its writing");
        for (var i = 0; i < 250; i++)
            writer.Add(Line($"line {i}"));

        _file.LetGo();
        Assert.True(writer.Close(Long));

        const string Told = "150 lines of the log are on the console alone: they came faster than its file took them.";
        Assert.Equal(["the first", .. Enumerable.Range(0, 100).Select(i => $"line {i}"), Told], _file.Written);
        Assert.Equal([Told], _echoed);
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsTriedAgainAndBeginsWithTheLinesThatWaitedAtTheirOwnTimes()
    {
        _file.RefusesToOpen = true;
        var writer = Start(capacity: 4);
        Assert.True(SpinWait.SpinUntil(() => _file.Openings >= 2, Long), "the file is tried again");
        LogLine first = Line("a");
        foreach (var line in new[] { first, Line("b"), Line("c"), Line("d"), Line("e") })
            writer.Add(line);
        _file.RefusesToOpen = false;
        Assert.True(SpinWait.SpinUntil(() => _file.Written.Length == 5, Long), "the file opens, and takes what waited");
        Assert.True(writer.Close(Long));

        const string Refused = "The log is on the console alone until its folder can be written: the disk says no";
        Assert.Equal([Refused, "a", "b", "c"], _file.Written[..4]);
        Assert.Matches(
            new Regex(@"^The log is written to its file from \d\d:\d\d:\d\d\.\d\d\d; the 4 lines before waited for it, and 2 more were on the console alone\.$"),
            Assert.Single(_file.Written[4..]));
        Assert.Equal(first.Time, _file.Lines[1].Time);
        Assert.Equal([Refused, _file.Written[4]], _echoed);
        Assert.Equal(1, _file.Closings);
    }

    private static LogLine Line(string text) => new(DateTimeOffset.Now, LogLevel.Info, text, null);

    private LogFileWriter Start(int capacity) => _writer = new(_file, capacity, TimeSpan.FromMilliseconds(10), line =>
    {
        lock (_echoed)
            _echoed.Add(line.Message);
    });

    /// <summary>
    /// A file that can refuse to open, and can hang in its opening, its writing or its closing until it is let go, or until it
    /// comes back by itself after a long while, so that a writer that waits for it fails the test rather than hangs it.
    /// </summary>
    private sealed class HangingFile : ILogFile, IDisposable
    {
        private readonly ManualResetEventSlim _letGo = new();
        private readonly List<LogLine> _lines = [];
        private volatile bool _refusesToOpen;
        private volatile bool _hasComeBack;
        private int _openings;
        private int _closings;

        public string? HangsIn { get; set; }

        public bool RefusesToOpen { get => _refusesToOpen; set => _refusesToOpen = value; }

        public ManualResetEventSlim IsHanging { get; } = new();

        /// <summary>True once the file has been let go, or has come back by itself after a long while.</summary>
        public bool IsBack => _letGo.IsSet || _hasComeBack;

        public int Openings => Volatile.Read(ref _openings);

        public int Closings => Volatile.Read(ref _closings);

        public List<LogLine> Lines
        {
            get
            {
                lock (_lines)
                    return [.. _lines];
            }
        }

        public string[] Written => [.. Lines.Select(line => line.Message)];

        public void LetGo() => _letGo.Set();

        public void Dispose()
        {
            _letGo.Dispose();
            IsHanging.Dispose();
        }

        public string? Open()
        {
            Interlocked.Increment(ref _openings);
            Hang("opening");
            return RefusesToOpen ? "the disk says no" : null;
        }

        public void Write(LogLine line)
        {
            lock (_lines)
                _lines.Add(line);
            Hang("writing");
        }

        public void Close()
        {
            Hang("closing");
            Interlocked.Increment(ref _closings);
        }

        private void Hang(string during)
        {
            if (HangsIn != during || _hasComeBack)
                return;
            IsHanging.Set();
            _hasComeBack |= !_letGo.Wait(Long);
        }
    }
}
