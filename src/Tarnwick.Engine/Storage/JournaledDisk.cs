using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Writes files so that each holds its whole old text or its whole new one, and a batch of them the whole old state or the
/// whole new one: a draft under a fresh name, a flush, a rename and a sync of the folder, and for several files a journal of
/// all of them first. Failures are thrown.
/// </summary>
internal sealed class JournaledDisk(IFileSystem files)
{
    public const string JournalName = "Saving.journal";

    private const string DraftEnding = ".tmp";

    // The batch whose journal is on the disk and whose files may not all be: the next batch carries it.
    private OrderedDictionary<string, string?> _unfinished = [];

    public static bool IsDraft(string name) => name.EndsWith(DraftEnding, StringComparison.Ordinal);

    /// <summary>Reads a journal's text. Null when it makes no sense, which means that no file of it was touched.</summary>
    public static OrderedDictionary<string, string?>? ReadJournal(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<OrderedDictionary<string, string?>>(text, new JsonSerializerSettings
            {
                DateParseHandling = DateParseHandling.None,
            });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Takes up a batch that a journal on the disk holds, so that the next <see cref="Store"/> finishes it.</summary>
    public void Resume(OrderedDictionary<string, string?> journal) => _unfinished = journal;

    /// <summary>Writes the files of a batch, a null text deleting its file.</summary>
    public void Store(IReadOnlyDictionary<string, string?> batch)
    {
        OrderedDictionary<string, string?> whole = new(_unfinished);
        foreach (var (name, text) in batch)
            whole[name] = text;

        if (whole.Count == 1)
        {
            Apply(whole);
            return;
        }

        Replace(JournalName, Encoding.UTF8.GetBytes(JObject.FromObject(whole).ToString(Formatting.None)));
        files.SyncFolder();
        _unfinished = whole;
        Apply(whole);
        files.Delete(JournalName);
        _unfinished = [];
    }

    /// <summary>
    /// Copies a file's content to the first of NAME.damaged-1, -2 and so on that is free or already holds it, and names it.
    /// </summary>
    public string StoreCopy(string name, byte[] content, Func<string, byte[]?> read)
    {
        for (var number = 1; ; number++)
        {
            var copy = $"{name}.damaged-{number}";
            if (!files.Exists(copy))
            {
                Replace(copy, content);
                return copy;
            }

            if (read(copy) is { } earlier && earlier.SequenceEqual(content))
                return copy;
        }
    }

    private void Apply(OrderedDictionary<string, string?> batch)
    {
        foreach (var (name, text) in batch)
        {
            if (text is null)
                files.Delete(name);
            else
                Replace(name, Encoding.UTF8.GetBytes(text));
        }

        files.SyncFolder();
    }

    // A draft has a name of its own that nobody could have foreseen, and is made only if no entry has it.
    private void Replace(string name, byte[] content)
    {
        var draft = $"{name}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            files.Create(draft, content);
            files.Flush(draft);
            files.Move(draft, name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            try
            {
                files.Delete(draft);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // The next start clears it away.
            }

            throw;
        }
    }
}
