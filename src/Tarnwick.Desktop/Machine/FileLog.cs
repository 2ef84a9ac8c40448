using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Writes to the console, at once, and to game.log in the data folder, from a thread of its own (<see cref="LogFileWriter"/>):
/// no frame and no close waits for the disk. The run before this one is kept beside it, for reporting a crash. While the folder
/// cannot be written the log is on the console alone, and the file is tried again every few seconds; once it opens, it begins
/// with the lines that only the console has had.
/// </summary>
internal sealed class FileLog : ILogOutput, IDisposable
{
    public const string Layout = "{Timestamp:HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}";

    // The lines that wait for the file, while it cannot be opened or the disk is slow; more are on the console alone.
    private const int LargestBacklog = 2000;

    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(2);

    // What is still to be written is waited for a moment only: a disk that hangs must not hold up the close.
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    private static readonly MessageTemplate Text = new MessageTemplateParser().Parse("{Text:l}");

    private readonly Logger _console = new LoggerConfiguration().WriteTo.Console(outputTemplate: Layout).CreateLogger();
    private readonly LogFileWriter _file;

    /// <param name="folder">The data folder.</param>
    /// <param name="keptOff">For a folder whose lock was not had in time: waits for it, and says why this copy may not use it.</param>
    public FileLog(string folder, Func<string?>? keptOff = null)
    {
        GameLogFile file = new(folder, keptOff);
        FilePath = file.Path;
        _file = new(file, LargestBacklog, Retry, line => _console.Write(EventOf(line)));
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        LogLine line = new(DateTimeOffset.Now, level, message, exception);
        _console.Write(EventOf(line));
        _file.Add(line);
    }

    public void Dispose()
    {
        _file.Close(ClosingPatience);
        _console.Dispose();
    }

    public static LogEvent EventOf(LogLine line)
    {
        var severity = line.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        return new(line.Time, severity, line.Exception, Text, [new("Text", new ScalarValue(line.Message))]);
    }
}
