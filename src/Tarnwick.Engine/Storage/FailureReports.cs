using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Storage;

/// <summary>Logs each failure of a file once, until an operation on that file succeeds again.</summary>
internal sealed class FailureReports
{
    private readonly Dictionary<string, HashSet<string>> _reported = [];

    public void Report(string name, string failure)
    {
        if (!_reported.TryGetValue(name, out var lines))
            _reported[name] = lines = [];
        if (lines.Add(failure))
            Log.Error($"{failure} ({name})");
    }

    public void Clear(string name) => _reported.Remove(name);
}
