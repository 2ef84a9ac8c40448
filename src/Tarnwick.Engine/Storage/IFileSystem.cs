namespace Tarnwick.Engine.Storage;

/// <summary>
/// The files of the game's own folder, by name. An operation that fails throws an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>. Everything but <see cref="DataFolder"/> goes through that, not through this.
/// </summary>
public interface IFileSystem
{
    /// <summary>
    /// The file's content, or null when it is certain that there is no such file. A link to a plain file is read through, as
    /// that file.
    /// </summary>
    /// <exception cref="NotAFileException">
    /// The name is a folder, a pipe, a device or a link to anything but a plain file, whose content is not read.
    /// </exception>
    byte[]? Read(string name);

    /// <summary>True when the name is a link, which a <see cref="Move"/> onto it replaces, and nothing writes through.</summary>
    bool IsLink(string name) => false;

    /// <summary>Creates a file that must not exist yet, in any form, and writes it. A failure may leave it half written.</summary>
    void Create(string name, byte[] content);

    /// <summary>Returns once what was written to the file would survive a power cut.</summary>
    void Flush(string name);

    /// <summary>
    /// Renames an entry of any kind in one step, replacing any file or link that has the new name, and never what a link points
    /// to.
    /// </summary>
    void Move(string from, string to);

    /// <summary>
    /// Renames an entry of any kind, only if nothing has the new name: what has it is never replaced, and an
    /// <see cref="IOException"/> says so. A folder that two threads use at once does it in one step, so that of two renames
    /// onto one name one is refused; this one looks first, for a folder that only one thread uses.
    /// </summary>
    void MoveNew(string from, string to)
    {
        if (Exists(to))
            throw new IOException($"{to} exists already.");
        Move(from, to);
    }

    /// <summary>Removes an entry, if there is one. A link goes, not what it points to.</summary>
    void Delete(string name);

    /// <summary>True when there is an entry of that name, of any kind.</summary>
    bool Exists(string name);

    /// <summary>The names of the folder's entries; none when there is no folder.</summary>
    IReadOnlyList<string> List();

    /// <summary>Returns once the folder's entries, as renamed, would survive a power cut.</summary>
    void SyncFolder();
}
