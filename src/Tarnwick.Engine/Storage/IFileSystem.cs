namespace Tarnwick.Engine.Storage;

/// <summary>
/// The files of the game's own folder, by name. An operation that fails throws an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>. Everything but <see cref="DataFolder"/> goes through that, not through this.
/// </summary>
public interface IFileSystem
{
    /// <summary>The file's content, or null when it is certain that there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file. A failure may leave it half written.</summary>
    void Write(string name, byte[] content);

    /// <summary>Returns once what was written to the file would survive a power cut.</summary>
    void Flush(string name);

    /// <summary>Renames a file in one step, replacing any file that has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file, if there is one.</summary>
    void Delete(string name);
}
