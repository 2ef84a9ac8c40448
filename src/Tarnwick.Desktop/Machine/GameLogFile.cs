using Serilog;
using Serilog.Core;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Desktop.Machine;

/// <summary>game.log in the data folder, and previous.log beside it, which keeps the run before.</summary>
/// <param name="keptOff">
/// Waits, when the folder's lock was not had in time, until it is, and says why this copy may not use the folder; null when it may.
/// </param>
internal sealed class GameLogFile(string folder, Func<string?>? keptOff) : ILogFile
{
    private const long LargestFile = 32 << 20;

    private Logger? _file;

    public string Path { get; } = System.IO.Path.Combine(folder, "game.log");

    public string? Open()
    {
        if (keptOff?.Invoke() is { } why)
            return $"The folder is not this copy's: {why}.";

        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.Combine(folder, "previous.log"), overwrite: true);

            // Tried here first, since the file's own writer would tell only its diagnostics that it cannot open the file.
            new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            _file = new LoggerConfiguration().WriteTo.File(Path, outputTemplate: FileLog.Layout, fileSizeLimitBytes: LargestFile).CreateLogger();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    public void Write(LogLine line) => _file?.Write(FileLog.EventOf(line));

    public void Close()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"The log could not be written: {failure.Message}");
        }
    }
}
