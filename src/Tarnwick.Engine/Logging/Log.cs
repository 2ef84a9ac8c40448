namespace Tarnwick.Engine.Logging;

/// <summary>The running game's log.</summary>
public static class Log
{
    private static ILogOutput Output => World.Current.Platform.Log;

    public static void Info(string message) => Output.Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Output.Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Output.Write(LogLevel.Error, message, exception);

    public static void Error(Exception exception) => Error(exception.Message, exception);

    /// <summary>Runs a callback of game code. A failure is logged, so that the frame can go on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
