using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>
/// Reads the record files, and hands their changes to the next save of the game, which writes them with the session as one
/// moment: a record file never tells of a laundry that the session does not.
/// </summary>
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
                Write(GetFilePath(fileName), serializer.Serialize(data));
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
        if (string.IsNullOrWhiteSpace(fileName))
        {
            Log.Error("Load operation failed: Key is null or whitespace.");
        }
        else if (folder.Read(GetFilePath(fileName)) is { } text && !TryParse(text, out data, out var damage))
        {
            folder.KeepAside(GetFilePath(fileName), DataFolder.LoadFailure + damage);
            if ((data = Salvage<T>(text)) is not null)
                Save(data, fileName);
        }

        return data is not null;
    }

    private static string GetFilePath(string fileName) => fileName + FileFormat;

    // A time of day that makes no sense must not take the paid deliveries with it.
    private T? Salvage<T>(string text)
        where T : class
    {
        if (!TryParse<JObject>(text, out var members, out _))
            return null;

        JObject sound = new(members.Properties().Where(member => TryParse<T>($"{new JObject(member)}", out _, out _)));
        return sound.HasValues && TryParse<T>($"{sound}", out var data, out _) ? data : null;
    }

    private bool TryParse<T>(string text, [NotNullWhen(true)] out T? data, out string? damage)
        where T : class
    {
        try
        {
            (data, damage) = (serializer.Deserialize<T>(text), null);
            return true;
        }
        catch (Exception failure)
        {
            (data, damage) = (null, failure.Message);
            return false;
        }
    }

    private void Write(string file, string text)
    {
        folder.Hold(file, text);
        SignalsHub.DispatchAsync(new SaveCurrentSessionSignal());
    }
}
