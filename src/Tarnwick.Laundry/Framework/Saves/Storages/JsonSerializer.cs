using System.Text;
using Newtonsoft.Json;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>The codec of the small record files. It tags only an object whose class is not the declared one.</summary>
public sealed class JsonSerializer : IJsonSerializer, IEarlyContainerConstructable
{
    private readonly Newtonsoft.Json.JsonSerializer _writer =
        Newtonsoft.Json.JsonSerializer.Create(TypedJsonSerializer.CreateSettings(TypeNameHandling.Auto));

    // Each write of a record file puts its text together here.
    private readonly StringBuilder _text = new();

    public T Deserialize<T>(string jsonData) => TypedJsonSerializer.Deserialize<T>(jsonData);

    public T DeserializeTextAsset<T>(TextReader asset) => Deserialize<T>(asset.ReadToEnd());

    public string Serialize<T>(T data)
    {
        _text.Clear();
        using (StringWriter text = new(_text))
        using (var writer = PooledJson.Writer(text))
            _writer.Serialize(writer, data);
        return _text.ToString();
    }
}
