namespace Tarnwick.Laundry.Framework.Saves;

/// <summary>The session store's only way to the disk.</summary>
public interface IPlayerDataProvider
{
    void Save<T>(string key, T data)
        where T : notnull;

    T Load<T>(string key, T defaultData)
        where T : notnull;

    bool HasKey<T>(string key);

    /// <summary>Every key that is stored.</summary>
    IReadOnlyList<string> Keys { get; }

    void Delete(string key);

    void DeleteAll();

    /// <summary>Logs a problem with what is stored, and keeps a copy of it that no later save replaces.</summary>
    void KeepAside(string problem);
}
