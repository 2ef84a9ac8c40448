namespace Tarnwick.Engine.Logging;

/// <summary>One line of the log, as it was said: when, how gravely, what, and the failure it tells of.</summary>
public readonly record struct LogLine(DateTimeOffset Time, LogLevel Level, string Message, Exception? Exception);
