using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>Reads and writes a record's file. Failures are logged, never thrown.</summary>
public interface IJsonSaveLoadService
{
    void Save<T>(T? data, string fileName)
        where T : class;

    /// <summary>False when the file is missing or unreadable. A damaged file is kept aside.</summary>
    bool TryLoad<T>(string fileName, [NotNullWhen(true)] out T? data)
        where T : class;
}
