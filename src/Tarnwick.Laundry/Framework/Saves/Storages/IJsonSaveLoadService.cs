using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>Reads and writes a record's file. Failures are logged, never thrown.</summary>
public interface IJsonSaveLoadService
{
    void Save<T>(T? data, string fileName)
        where T : class;

    /// <summary>
    /// A damaged file is kept aside, and gives what is sound of it: an entry or a member that cannot be read is left out, a
    /// member keeping its value in <paramref name="blank"/>. False when the file is missing, or not a record at all.
    /// </summary>
    bool TryLoad<T>(string fileName, Func<T> blank, [NotNullWhen(true)] out T? data)
        where T : class;

    /// <summary>Keeps a copy of the file as it is now, and logs the problem.</summary>
    void KeepAside(string fileName, string problem);
}
