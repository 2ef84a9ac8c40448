using System.Threading;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Writes to the console and to game.log in the data folder. The run before this one is kept beside it, for reporting a crash.
/// While the folder cannot be written the log is on the console alone, and the file is tried again every few seconds on a
/// thread of its own, never on the caller's; once it opens, it begins with the lines that only the console has had.
/// </summary>
internal sealed class FileLog : ILogOutput, IDisposable
{
    private const string Layout = "{Timestamp:HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}";
    private const long LargestFile = 32 << 20;

    // The lines held for the file while it cannot be opened; the oldest go first.
    private const int LargestBacklog = 2000;

    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);
    private static readonly MessageTemplate Text = new MessageTemplateParser().Parse("{Text:l}");

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly Logger _console = new LoggerConfiguration().WriteTo.Console(outputTemplate: Layout).CreateLogger();
    private readonly Queue<LogEvent> _backlog = [];
    private readonly Timer? _retry;
    private Logger? _file;
    private int _dropped;
    private bool _isDisposed;

    public FileLog(string folder)
    {
        _folder = folder;
        FilePath = Path.Combine(folder, "game.log");
        (_file, var failure) = Open();
        if (failure is not null)
        {
            Write(LogLevel.Warning, $"The log is on the console alone until its folder can be written: {Quoted.Message(failure)}", null);
            _retry = new(_ => TryAgain(), null, Retry, Timeout.InfiniteTimeSpan);
        }
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        LogEvent line = new(DateTimeOffset.Now, severity, exception, Text, [new("Text", new ScalarValue(message))]);
        _console.Write(line);

        Logger? file;
        lock (_gate)
        {
            file = _file;
            if (file is null && !_isDisposed)
                Hold(line);
        }

        file?.Write(line);
    }

    public void Dispose()
    {
        // Marked first, so that an attempt under way neither sets the timer again nor keeps the file it opens.
        Logger? file;
        lock (_gate)
            (file, _isDisposed) = (_file, true);

        // That attempt is waited for a moment only: a disk that hangs must not hold up the close.
        if (_retry is not null)
        {
            using var stopped = new ManualResetEvent(false);
            if (_retry.Dispose(stopped))
                stopped.WaitOne(ClosingPatience);
        }

        _console.Dispose();
        try
        {
            file?.Dispose();
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"The log could not be written: {failure.Message}");
        }
    }

    private void Hold(LogEvent line)
    {
        if (_backlog.Count == LargestBacklog)
        {
            _backlog.Dequeue();
            _dropped++;
        }

        _backlog.Enqueue(line);
    }

    private void TryAgain()
    {
        if (Open() is not { File: { } file })
        {
            lock (_gate)
            {
                if (!_isDisposed)
                    _retry?.Change(Retry, Timeout.InfiniteTimeSpan);
            }

            return;
        }

        var opened = DateTimeOffset.Now;
        var held = 0;

        // The lines that come while the held ones are written are held in turn, so that the file keeps their order.
        while (true)
        {
            LogEvent[] lines;
            lock (_gate)
            {
                if (_isDisposed)
                {
                    file.Dispose();
                    return;
                }

                if (_backlog.Count == 0)
                {
                    _file = file;
                    break;
                }

                lines = [.. _backlog];
                _backlog.Clear();
            }

            foreach (var line in lines)
                file.Write(line);
            held += lines.Length;
        }

        var lost = _dropped > 0 ? $", and {_dropped} earlier ones were on the console alone" : "";
        Write(LogLevel.Info, FormattableString.Invariant(
            $"The log is written to its file from {opened:HH:mm:ss.fff}; the {held} lines before waited for it{lost}."), null);
    }

    /// <summary>Opens the file, after keeping the one of the run before; or says why it cannot.</summary>
    private (Logger? File, string? Failure) Open()
    {
        try
        {
            Directory.CreateDirectory(_folder);
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(_folder, "previous.log"), overwrite: true);

            // Tried here first, since the file's own writer would tell only its diagnostics that it cannot open the file.
            new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return (new LoggerConfiguration().WriteTo.File(FilePath, outputTemplate: Layout, fileSizeLimitBytes: LargestFile).CreateLogger(), null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return (null, failure.Message);
        }
    }
}
