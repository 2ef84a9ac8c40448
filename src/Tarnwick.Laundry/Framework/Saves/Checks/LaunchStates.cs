using System.Text;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Laundry.Framework.Saves.Checks;

/// <summary>
/// The saved game as one launch found its folder, and as each moment of the files that the launch hands to the disk would
/// leave it. A moment holds every file that the launch has written; a file it has not written is as the launch found it.
/// </summary>
public sealed class LaunchStates
{
    private readonly Dictionary<string, string?> _found = [];

    /// <param name="folder">A copy of the folder as the launch found it. Reading it finishes a save that a kill cut short.</param>
    public LaunchStates(IFileSystem folder)
    {
        DataFolder reading = new(folder);
        foreach (var name in SavedState.Files)
            _found[name] = reading.Read(name);
        Found = SavedState.Read(reading);
    }

    /// <summary>The game that the launch found, as a <see cref="SavedState"/> text; null for none.</summary>
    public string? Found { get; }

    /// <summary>The game that a moment holds: every file's text, null for a file that is no more.</summary>
    public string? Of(IReadOnlyDictionary<string, string?> moment)
    {
        Dictionary<string, byte[]> files = [];
        foreach (var name in SavedState.Files)
        {
            if ((moment.TryGetValue(name, out var written) ? written : _found[name]) is { } text)
                files[name] = Encoding.UTF8.GetBytes(text);
        }

        return SavedState.Read(new(new FolderCopy(files)));
    }
}
