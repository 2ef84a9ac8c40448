using Serilog;
using Serilog.Core;
using Serilog.Events;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Desktop.Machine;

/// <summary>Writes to the console and to a file. The run before this one is kept beside it, for reporting a crash.</summary>
internal sealed class FileLog : ILogOutput, IDisposable
{
    private const string Layout = "{Timestamp:HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}";
    private const long LargestFile = 32 << 20;

    private readonly Logger _logger;

    public FileLog(string folder)
    {
        FilePath = Path.Combine(folder, "game.log");
        var configuration = new LoggerConfiguration().WriteTo.Console(outputTemplate: Layout);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, "previous.log"), overwrite: true);
            configuration.WriteTo.File(FilePath, outputTemplate: Layout, fileSizeLimitBytes: LargestFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Logging to the console only: {failure.Message}");
        }

        _logger = configuration.CreateLogger();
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
        _logger.Write(severity, exception, "{Text:l}", message);
    }

    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"The log could not be written: {failure.Message}");
        }
    }
}
