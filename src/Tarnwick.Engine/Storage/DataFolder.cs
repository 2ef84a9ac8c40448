using System.Text;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// The text files that outlive a run. A file always holds its whole old text or its whole new one, and is never replaced
/// while it holds something that exists nowhere else and that the game has not seen. Failures are logged, never thrown.
/// </summary>
/// <remarks>Text that could not be written holds for this run, and is tried again after a good write and on closing.</remarks>
public sealed class DataFolder(IFileSystem files)
{
    public const string LoadFailure = "Error when loading data: ";
    public const string SaveFailure = "Error when saving data: ";

    private readonly HashSet<string> _outOfReach = [];
    private readonly HashSet<string> _awaitingCopy = [];
    private readonly Dictionary<string, string> _unwritten = [];
    private readonly Dictionary<string, string> _held = [];

    /// <summary>The file's text; null when there is no such file, or when it <see cref="IsOutOfReach"/>.</summary>
    public string? Read(string name)
    {
        if (_held.TryGetValue(name, out var text) || _unwritten.TryGetValue(name, out text))
            return text;

        byte[]? content = null;
        if (Attempt(LoadFailure, name, () => content = files.Read(name)))
            _outOfReach.Remove(name);
        else
            _outOfReach.Add(name);

        return content is null ? null : Encoding.UTF8.GetString(content).TrimStart('\uFEFF');
    }

    /// <summary>True when the last read failed. The file may be sound, so it cannot be changed until a read succeeds.</summary>
    public bool IsOutOfReach(string name) => _outOfReach.Contains(name);

    /// <summary>Lets a text stand in for a file, which stays as it is on the disk, until that is written or deleted.</summary>
    public void Hold(string name, string text)
    {
        if (!IsOutOfReach(name))
            _held[name] = text;
    }

    public bool Write(string name, string text)
    {
        _held.Remove(name);
        if (!Store(name, text))
            return false;

        CatchUp();
        return true;
    }

    /// <summary>Tries again to write whatever could not be written.</summary>
    public void CatchUp()
    {
        foreach (var (name, text) in _unwritten.ToArray())
            Store(name, text);
    }

    public bool Delete(string name)
    {
        _held.Remove(name);
        _unwritten.Remove(name);
        return Change(name, () => files.Delete(name));
    }

    /// <summary>
    /// Keeps a copy of a file that makes no sense, as NAME.damaged-1, -2 and so on, and logs the <paramref name="problem"/>.
    /// If the copy cannot be made now, it is made before the file is next changed.
    /// </summary>
    public void KeepAside(string name, string problem)
    {
        _awaitingCopy.Add(name);
        string? copy = null;
        Attempt(SaveFailure, name, () => copy = CopyAside(name));
        Log.Error($"{problem} ({(copy is null ? name : $"{name} is kept as {copy}")})");
    }

    private bool Store(string name, string text)
    {
        var isStored = Change(name, () => Replace(name, Encoding.UTF8.GetBytes(text)));
        if (isStored)
            _unwritten.Remove(name);
        else if (!IsOutOfReach(name))
            _unwritten[name] = text;
        return isStored;
    }

    private bool Change(string name, Action change) => Attempt(SaveFailure, name, () =>
    {
        if (IsOutOfReach(name))
            throw new IOException("The file could not be read, so it is left as it is.");
        if (_awaitingCopy.Contains(name))
            CopyAside(name);
        change();
    });

    private string? CopyAside(string name)
    {
        var copy = files.Read(name) is { } content ? StoreCopy(name, content) : null;
        _awaitingCopy.Remove(name);
        return copy;
    }

    private string StoreCopy(string name, byte[] content)
    {
        for (var number = 1; ; number++)
        {
            var copy = $"{name}.damaged-{number}";
            var earlier = files.Read(copy);
            if (earlier is null)
                Replace(copy, content);
            if (earlier is null || earlier.SequenceEqual(content))
                return copy;
        }
    }

    // A draft that a failure leaves behind is never read, and the next write reuses its name.
    private void Replace(string name, byte[] content)
    {
        var draft = $"{name}.tmp";
        files.Write(draft, content);
        files.Flush(draft);
        files.Move(draft, name);
    }

    private static bool Attempt(string failure, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{failure}{exception.Message} ({name})");
            return false;
        }
    }
}
