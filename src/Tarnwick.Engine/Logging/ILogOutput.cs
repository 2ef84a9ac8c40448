namespace Tarnwick.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go: the console and a file in play, a list in tests.</summary>
public interface ILogOutput
{
    void Write(LogLevel level, string message, Exception? exception);
}
