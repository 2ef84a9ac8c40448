using System.Collections.Concurrent;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// The folder's log lines, kept until the frame passes them on: the saving thread finds some of them, and the game's log is
/// written from the frame only.
/// </summary>
internal sealed class FolderLog
{
    private readonly ConcurrentQueue<(LogLevel Level, string Line)> _lines = new();

    public void Info(string line) => _lines.Enqueue((LogLevel.Info, line));

    public void Warning(string line) => _lines.Enqueue((LogLevel.Warning, line));

    public void Error(string line) => _lines.Enqueue((LogLevel.Error, line));

    /// <summary>
    /// The one wording of a line that tells of a file kept aside: what is wrong, then "(NAME is kept as COPY)." Without a copy,
    /// the line alone.
    /// </summary>
    public static string Kept(string line, string name, string? copy)
    {
        var said = line.TrimEnd().TrimEnd('.');
        return copy is null ? $"{said}." : $"{said} ({name} is kept as {copy}).";
    }

    /// <summary>On the frame: logs every line kept so far, in the order they came.</summary>
    public void PassOn()
    {
        while (_lines.TryDequeue(out var kept))
        {
            switch (kept.Level)
            {
                case LogLevel.Info:
                    Log.Info(kept.Line);
                    break;
                case LogLevel.Warning:
                    Log.Warning(kept.Line);
                    break;
                default:
                    Log.Error(kept.Line);
                    break;
            }
        }
    }
}
