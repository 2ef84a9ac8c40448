namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>A small record with a file of its own, which is read once in each scene.</summary>
public interface IDataStorage<T> : IDataLoader
    where T : class
{
    T Data { get; }

    /// <summary>The file's name, without ".json".</summary>
    string DataKey { get; }

    /// <summary>A record as a first launch has it; neither held nor written.</summary>
    T CreateData();

    /// <summary>Writes a record and holds it, even if the write failed.</summary>
    void UpdateData(T data);

    void Save();

    /// <summary>Keeps a copy of the file as the disk has it, for what its record lost as it was read; none when it is as new.</summary>
    void KeepAside(string problem);
}
