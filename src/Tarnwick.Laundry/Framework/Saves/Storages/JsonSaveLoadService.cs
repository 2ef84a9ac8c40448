using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>
/// Reads the record files, and hands their changes to the next save of the game, which writes them with the session as one
/// moment: a record file never tells of a laundry that the session does not. A file's change asks for a save of that file,
/// which builds nothing of the session.
/// </summary>
public sealed class JsonSaveLoadService(IJsonSerializer serializer, DataFolder folder)
    : IJsonSaveLoadService, IEarlyContainerConstructable
{
    public const string FileFormat = ".json";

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

        // The file is kept as it was, whatever is lost; one that reads as no record is replaced by a new one.
        var found = RecordReading.Of(serializer, text, blank);
        foreach (var loss in found.Losses)
            folder.KeepAside(file, DataFolder.LoadFailure + loss);
        if (found is not { Data: { } read, Written: { } written })
            return false;

        data = read;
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

    private void Write<T>(string file, string text)
        where T : class
    {
        folder.Hold(file, text);
        SaveRequest.For<T>();
    }
}
