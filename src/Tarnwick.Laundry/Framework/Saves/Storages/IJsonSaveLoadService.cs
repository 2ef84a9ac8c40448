using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>Reads and writes a record's file. Failures are logged, never thrown.</summary>
public interface IJsonSaveLoadService
{
    void Save<T>(T? data, string fileName)
        where T : class;

    /// <summary>A damaged file is kept aside, and gives the members that are sound. False when there is nothing to give.</summary>
    bool TryLoad<T>(string fileName, [NotNullWhen(true)] out T? data)
        where T : class;
}
