using System.Text;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// What a player's folder may hold where a game file or a copy of a save should be, other than that file: a folder, a link
/// that leads nowhere or to a folder, a link to a file kept elsewhere, or a file that the game may not read. The disk in memory
/// holds them as the real disk shows them to the game.
/// </summary>
internal static class Strangers
{
    public const string Folder = "folder";
    public const string DanglingLink = "dangling link";
    public const string LinkToFolder = "link to a folder";
    public const string LinkToFile = "link to the file";
    public const string Unreadable = "unreadable";

    /// <summary>The kinds that the disk in memory can hold: it has no links to read through.</summary>
    public static readonly string[] InMemory = [Folder, DanglingLink, LinkToFolder, Unreadable];

    /// <summary>Every kind, as planted on the real disk.</summary>
    public static readonly string[] OnDisk = [Folder, DanglingLink, LinkToFolder, LinkToFile, Unreadable];

    /// <summary>The names where a stranger may stand: each game file and each copy of a save.</summary>
    public static readonly string[] Places = [.. BusyLaundry.GameFiles, DataFolder.LatestCopyName, DataFolder.PreviousCopyName];

    /// <summary>True for a kind whose content the game never reads: whatever it is, it is no plain file.</summary>
    public static bool IsNoFile(string kind) => kind is Folder or DanglingLink or LinkToFolder;

    /// <summary>
    /// What the disk in memory holds in a stranger's place: for one that is no file, a mark that stands for the entry, which
    /// is moved aside whole; for an unreadable file, its own content.
    /// </summary>
    public static byte[] Content(string kind, byte[] own) => IsNoFile(kind) ? Encoding.UTF8.GetBytes($"<{kind}>") : own;

    /// <summary>
    /// Makes the disk in memory answer for each planted entry as the real disk does, for as long as the entry is still in its
    /// place: once the game has moved it aside or put a file of its own there, the name is a plain file again.
    /// </summary>
    public static void Model(MemoryFiles files, IReadOnlyDictionary<string, Entry> planted)
    {
        if (planted.Count == 0)
            return;

        // The disk keeps a file's content array as it is through a move, and makes a new one for a file written anew.
        files.FailWhen = (operation, name) =>
            operation == FileOperation.Read && planted.TryGetValue(name, out var entry) && files.Names.Contains(name)
            && ReferenceEquals(files.Bytes(name), entry.Content);
        files.Failure = (operation, name) => planted[name].Kind switch
        {
            Folder => new NotAFileException($"{name} is a folder."),
            Unreadable => new UnauthorizedAccessException($"Access to the path '{name}' is denied."),
            _ => new NotAFileException($"{name} is a link to what is not a file."),
        };
    }

    /// <summary>A stranger planted in the disk in memory, known by the content array that stands for it.</summary>
    public sealed record Entry(string Kind, byte[] Content);
}
