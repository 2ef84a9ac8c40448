using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

public sealed class JsonSaveLoadService(IJsonSerializer serializer, DataFolder folder)
    : IJsonSaveLoadService, IEarlyContainerConstructable
{
    private const string FileFormat = ".json";

    public void Save<T>(T? data, string fileName)
        where T : class
    {
        try
        {
            if (string.IsNullOrWhiteSpace(fileName))
                Log.Error("Save operation failed: Key is null or whitespace.");
            else if (data is null)
                Log.Error("Save operation failed: Data is null.");
            else
                folder.Write(fileName + FileFormat, serializer.Serialize(data));
        }
        catch (JsonException failure)
        {
            Log.Error(DataFolder.SaveFailure + failure.Message, failure);
        }
    }

    public bool TryLoad<T>(string fileName, [NotNullWhen(true)] out T? data)
        where T : class
    {
        data = null;
        try
        {
            if (string.IsNullOrWhiteSpace(fileName))
                Log.Error("Load operation failed: Key is null or whitespace.");
            else if (folder.Read(fileName + FileFormat) is { } text)
                data = serializer.Deserialize<T>(text);
        }
        catch (Exception damage)
        {
            folder.KeepAside(fileName + FileFormat, DataFolder.LoadFailure + damage.Message);
        }

        return data is not null;
    }
}
