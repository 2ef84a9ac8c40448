namespace Tarnwick.Laundry.Framework.Saves.Storages;

public interface IJsonSerializer
{
    /// <summary>Throws when the text is not a <typeparamref name="T"/>.</summary>
    T Deserialize<T>(string jsonData);

    /// <inheritdoc cref="Deserialize"/>
    T DeserializeTextAsset<T>(TextReader asset);

    string Serialize<T>(T data);
}
