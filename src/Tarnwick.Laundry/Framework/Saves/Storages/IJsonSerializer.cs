namespace Tarnwick.Laundry.Framework.Saves.Storages;

public interface IJsonSerializer
{
    /// <summary>Throws when the text is not a <typeparamref name="T"/>.</summary>
    T Deserialize<T>(string jsonData);

    string Serialize<T>(T data);
}
