using Tarnwick.Engine.Logging;

namespace Tarnwick.Playtest.Machine;

/// <summary>Keeps the log in memory, so that an error nobody expected can fail the run.</summary>
public sealed class RecordedLog : ILogOutput
{
    private readonly List<(string Message, Exception? Exception)> _errors = [];

    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>Picks out errors that are bound to come, for instance from a failing disk. They count as warnings.</summary>
    public Predicate<string>? IsExpected { get; set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Error && IsExpected?.Invoke(message) != true)
            _errors.Add((message, exception));
        else
            (level == LogLevel.Info ? Infos : Warnings).Add(message);
    }

    /// <summary>The errors logged so far, which from now on count as expected.</summary>
    public List<string> TakeErrors()
    {
        var messages = _errors.ConvertAll(error => error.Message);
        _errors.Clear();
        return messages;
    }

    public void FailOnErrors()
    {
        if (_errors is not [var (_, cause), ..])
            return;

        throw new PlaytestException($"The game logged: {string.Join(" | ", TakeErrors().Distinct())}", cause);
    }
}
