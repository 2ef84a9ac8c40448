using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

public sealed class JsonSaveLoadService(IJsonSerializer serializer, DataFolder folder, KeyValueStore savedGame)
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
        try
        {
            if (string.IsNullOrWhiteSpace(fileName))
                Log.Error("Load operation failed: Key is null or whitespace.");
            else if (folder.Read(GetFilePath(fileName)) is { } text)
                data = serializer.Deserialize<T>(text);
        }
        catch (Exception damage)
        {
            folder.KeepAside(GetFilePath(fileName), DataFolder.LoadFailure + damage.Message);
        }

        return data is not null;
    }

    private static string GetFilePath(string fileName) => fileName + FileFormat;

    // The records go with the saved game. While that cannot be read, what is played is another game, which must not touch them.
    private void Write(string file, string text)
    {
        if (savedGame.IsOutOfReach)
            folder.Hold(file, text);
        else
            folder.Write(file, text);
    }
}
