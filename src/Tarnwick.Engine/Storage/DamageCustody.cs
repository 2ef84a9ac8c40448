namespace Tarnwick.Engine.Storage;

/// <summary>
/// Keeps copies of files that make no sense, as NAME.damaged-1, -2 and so on, on the saving thread: a copy that cannot be made
/// now is made before anything replaces the file, and until it is, nothing does.
/// </summary>
internal sealed class DamageCustody(FolderReader reader, FolderLog log)
{
    // Only the saving thread, which does one job at a time, sees these.
    private readonly HashSet<string> _awaitingCopy = [];

    /// <summary>Copies the file as it is now, and logs the <paramref name="problem"/> with the copy's name.</summary>
    public void Keep(string name, string problem)
    {
        _awaitingCopy.Add(name);
        var copy = TryCopy(name, out _);
        log.Error(copy is null ? $"{problem} ({name})" : FolderLog.Kept(problem, name, copy));
    }

    /// <summary>Makes every copy still owed of the files that a moment is about to replace.</summary>
    /// <exception cref="FileFailure">A copy could not be made, so the moment may not be written.</exception>
    public void BeforeReplacing(IReadOnlyList<string> names)
    {
        if (_awaitingCopy.Count == 0)
            return;

        foreach (var name in names)
        {
            if (_awaitingCopy.Contains(name) && TryCopy(name, out var isMade) is null && !isMade)
                throw new FileFailure(name, new IOException($"{name} could not be kept aside before it is replaced."));
        }
    }

    // Null for no copy: none was needed, since the file is gone (isMade), or it could not be made.
    private string? TryCopy(string name, out bool isMade)
    {
        var found = reader.Read(name);
        isMade = !found.HasFailed && found.Content is null;
        if (found.HasFailed)
            return null;

        var copy = found.Content is { } content ? reader.KeepCopy(name, content) : null;
        isMade |= copy is not null;
        if (isMade)
            _awaitingCopy.Remove(name);
        return copy;
    }
}
