namespace Tarnwick.Engine.Storage;

/// <summary>Logs one line for each file and kind of failure, until an operation on that file succeeds again.</summary>
internal sealed class FailureReports(FolderLog log)
{
    private readonly Dictionary<string, HashSet<string>> _reported = [];

    /// <summary>Logs <paramref name="line"/>, unless a failure of this <paramref name="kind"/> was logged for the file already.</summary>
    public void Report(string name, string kind, string line)
    {
        lock (_reported)
        {
            if (!_reported.TryGetValue(name, out var kinds))
                _reported[name] = kinds = [];
            if (kinds.Add(kind))
                log.Error($"{line} ({name})");
        }
    }

    public void Clear(string name)
    {
        lock (_reported)
            _reported.Remove(name);
    }
}
