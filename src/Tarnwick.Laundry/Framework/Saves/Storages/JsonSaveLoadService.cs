using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>
/// Reads the record files, and hands their changes to the next save of the game, which writes them with the session as one
/// moment: a record file never tells of a laundry that the session does not. A file's change asks for a save of that file,
/// which builds nothing of the session.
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
                Write<T>(GetFilePath(fileName), serializer.Serialize(data));
        }
        catch (JsonException failure)
        {
            Log.Error(DataFolder.SaveFailure + failure.Message, failure);
        }
    }

    public bool TryLoad<T>(string fileName, Func<T> blank, [NotNullWhen(true)] out T? data)
        where T : class
    {
        data = null;
        var file = GetFilePath(fileName);
        if (string.IsNullOrWhiteSpace(fileName))
        {
            Log.Error("Load operation failed: Key is null or whitespace.");
            return false;
        }

        if (folder.Read(file) is not { } text)
            return false;

        // What can be read is read again forgivingly, over a new record; the file is kept as it was, whatever is lost.
        Salvage salvage = new(typeof(T));
        if (!TryParse(text, out data, out var damage)
            && !TryParse(() => TypedJsonSerializer.Deserialize(text, salvage, blank()), out data, out var whole))
        {
            folder.KeepAside(file, DataFolder.LoadFailure + whole);
            return false;
        }

        // Whatever would not be written back as it was read is told, as what the forgiving read left out, or else where the
        // text differs, such as a member that the record has no place for. The strict read's complaint is told when nothing
        // else is, since a forgiving read may pass over what it stopped at, such as a foreign "$type".
        var written = serializer.Serialize(data);
        var told = salvage.Told(text, written).DefaultIfEmpty(damage);
        foreach (var loss in told.OfType<string>())
            folder.KeepAside(file, DataFolder.LoadFailure + loss);
        if (written != text)
            Write<T>(file, written);
        return true;
    }

    // While the saved game is out of reach, nothing is written over the files, so there is nothing to keep.
    public void KeepAside(string fileName, string problem)
    {
        if (!folder.IsOutOfReach(KeyValueStore.DefaultFileName))
            folder.KeepAside(GetFilePath(fileName), problem);
    }

    private static string GetFilePath(string fileName) => fileName + FileFormat;

    private bool TryParse<T>(string text, [NotNullWhen(true)] out T? data, out string? damage)
        where T : class => TryParse(() => serializer.Deserialize<T>(text), out data, out damage);

    private static bool TryParse<T>(Func<T> read, [NotNullWhen(true)] out T? data, out string? damage)
        where T : class
    {
        try
        {
            (data, damage) = (read(), null);
            return true;
        }
        catch (Exception failure)
        {
            (data, damage) = (null, Quoted.Message(failure.Message));
            return false;
        }
    }

    private void Write<T>(string file, string text)
        where T : class
    {
        folder.Hold(file, text);
        SaveRequest.For<T>();
    }
}
