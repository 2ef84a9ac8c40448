using System.Globalization;
using System.Threading;

namespace Tarnwick.Engine.Logging;

/// <summary>
/// Carries the log's lines to its file on a thread of its own, so that whoever logs never waits for the disk: a line is put in
/// a queue of bounded length and the caller goes on, however slow, full or hung the disk is. A line that finds the queue full
/// is left out and counted, and once the queue has drained the file is told how many were. While the file cannot be opened,
/// the lines wait in the queue and it is tried again every so often; once it opens, it begins with them, at their own times.
/// </summary>
public sealed class LogFileWriter
{
    // Waited on by the file's thread, which is woken when a line comes to an empty queue and when the log closes.
    private readonly object _gate = new();
    private readonly ILogFile _file;
    private readonly Action<LogLine> _echo;
    private readonly int _capacity;
    private readonly TimeSpan _retry;
    private readonly Queue<LogLine> _waiting;
    private readonly Thread _thread;
    private int _dropped;
    private bool _isClosing;

    /// <param name="file">Where the lines go.</param>
    /// <param name="capacity">The most lines that wait for the file at once.</param>
    /// <param name="retry">How long after a failed opening the file is tried again.</param>
    /// <param name="echo">Where the writer's own lines go besides the file, since they tell of it: the console.</param>
    public LogFileWriter(ILogFile file, int capacity, TimeSpan retry, Action<LogLine> echo)
    {
        (_file, _capacity, _retry, _echo) = (file, capacity, retry, echo);
        _waiting = new(capacity);
        _thread = new(Run) { IsBackground = true, Name = "Log file" };
        _thread.Start();
    }

    /// <summary>Hands the line to the file's thread and returns at once. A line that comes once the log is closing is not kept.</summary>
    public void Add(LogLine line)
    {
        lock (_gate)
        {
            if (_isClosing)
                return;
            if (_waiting.Count == _capacity)
            {
                _dropped++;
                return;
            }

            _waiting.Enqueue(line);
            if (_waiting.Count == 1)
                Monitor.Pulse(_gate);
        }
    }

    /// <summary>
    /// Writes what waits and closes the file, but waits for that no longer than <paramref name="patience"/>: on a disk that hangs,
    /// the thread is left to finish if the disk comes back before the process ends. True when the file was closed in time.
    /// </summary>
    public bool Close(TimeSpan patience)
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.PulseAll(_gate);
        }

        return _thread.Join(patience);
    }

    private void Run()
    {
        if (!Opened(out var reopened))
            return;

        var held = 0;
        while (WriteWaiting(ref held))
        {
            if (!IsDrained(out var dropped))
                continue;

            if (reopened is { } time)
            {
                var lost = dropped > 0 ? $", and {dropped} more were on the console alone" : "";
                Tell(LogLevel.Info, string.Create(CultureInfo.InvariantCulture,
                    $"The log is written to its file from {time:HH:mm:ss.fff}; the {held} lines before waited for it{lost}."));
                reopened = null;
            }
            else if (dropped > 0)
            {
                Tell(LogLevel.Warning, string.Create(CultureInfo.InvariantCulture,
                    $"{dropped} lines of the log are on the console alone: they came faster than its file took them."));
            }
        }

        _file.Close();
    }

    /// <summary>
    /// Opens the file, trying again after a while for as long as it fails and the log is not closing. False when the log closed
    /// first. <paramref name="opened"/> is when it opened after failing, or null when it opened at the first try.
    /// </summary>
    private bool Opened(out DateTimeOffset? opened)
    {
        opened = null;
        for (var isFirst = true; ; isFirst = false)
        {
            if (_file.Open() is not { } failure)
                return true;
            if (isFirst)
                Tell(LogLevel.Warning, $"The log is on the console alone until its folder can be written: {Quoted.Message(failure)}");

            var retryAt = Environment.TickCount64 + (long)_retry.TotalMilliseconds;
            lock (_gate)
            {
                for (long left; !_isClosing && (left = retryAt - Environment.TickCount64) > 0;)
                    Monitor.Wait(_gate, TimeSpan.FromMilliseconds(left));
                if (_isClosing)
                    return false;
            }

            opened = DateTimeOffset.Now;
        }
    }

    /// <summary>Writes the lines that wait, once there are some; false when there are none and the log is closing.</summary>
    private bool WriteWaiting(ref int count)
    {
        LogLine[] lines;
        lock (_gate)
        {
            while (_waiting.Count == 0 && !_isClosing)
                Monitor.Wait(_gate);
            if (_waiting.Count == 0)
                return false;
            lines = [.. _waiting];
            _waiting.Clear();
        }

        foreach (var line in lines)
            _file.Write(line);
        count += lines.Length;
        return true;
    }

    /// <summary>True when no line waits; then <paramref name="dropped"/> is how many were left out since it last drained.</summary>
    private bool IsDrained(out int dropped)
    {
        lock (_gate)
        {
            dropped = 0;
            if (_waiting.Count > 0)
                return false;
            (dropped, _dropped) = (_dropped, 0);
            return true;
        }
    }

    private void Tell(LogLevel level, string message)
    {
        LogLine line = new(DateTimeOffset.Now, level, message, null);
        _echo(line);
        lock (_gate)
            _waiting.Enqueue(line);
    }
}
