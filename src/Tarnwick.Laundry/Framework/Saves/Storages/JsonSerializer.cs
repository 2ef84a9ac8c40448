using Newtonsoft.Json;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>The codec of the small record files. It tags only an object whose class is not the declared one.</summary>
public sealed class JsonSerializer : IJsonSerializer, IEarlyContainerConstructable
{
    private readonly JsonSerializerSettings _jsonSettings = TypedJsonSerializer.CreateSettings(TypeNameHandling.Auto);

    public T Deserialize<T>(string jsonData) => TypedJsonSerializer.Deserialize<T>(jsonData);

    public T DeserializeTextAsset<T>(TextReader asset) => Deserialize<T>(asset.ReadToEnd());

    public string Serialize<T>(T data) => JsonConvert.SerializeObject(data, _jsonSettings);
}
