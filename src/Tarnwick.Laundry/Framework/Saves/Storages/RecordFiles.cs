using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

/// <summary>
/// The four small record files, each by its key and its record, and what their readers would leave out of, or put right in, a
/// text of one: the judgement that their loading makes, asked of a text without a storage and without a word to the log. The
/// folder asks it of the copies of the saves, so that a copy that would cost a delivery or a queue gives way to a whole one.
/// </summary>
public static class RecordFiles
{
    public const string Player = "PlayerData";
    public const string Laundry = "LaundryData";
    public const string Energy = "EnergyData";
    public const string Queue = "QueueData";

    /// <summary>The keys, which with ".json" are the names of the files.</summary>
    public static IReadOnlyList<string> Keys { get; } = [Player, Laundry, Energy, Queue];

    /// <summary>The first loss that loading the text as the file of that name would tell; null when none, or it is no record file.</summary>
    /// <param name="isKnownKind">Whether an item kind of that id is one that the game has, as the deliveries are restored.</param>
    public static string? LossOf(string file, string text, Predicate<int> isKnownKind) => file switch
    {
        Player + JsonSaveLoadService.FileFormat => FirstLoss(text, () => new PlayerData(), null),
        Laundry + JsonSaveLoadService.FileFormat => FirstLoss(text, () => new LaundryData(),
            (data, tell) => LaundryDataHandler.LeaveOutUnknownKinds(data, isKnownKind, tell)),
        Energy + JsonSaveLoadService.FileFormat => FirstLoss(text, EnergyDataStorage.Blank, null),
        Queue + JsonSaveLoadService.FileFormat => FirstLoss(text, () => new QueueData(), QueueDataStorage.PutRight),
        _ => null,
    };

    private static string? FirstLoss<T>(string text, Func<T> blank, Func<T, Action<string>, bool>? putRight)
        where T : class
    {
        // A codec of its own: the check may be asked on the saving thread while the frame writes records.
        var found = RecordReading.Of(new JsonSerializer(), text, blank);
        if (found.Losses is [var loss, ..])
            return loss;
        if (found.Data is not { } data)
            return null;

        string? first = null;
        putRight?.Invoke(data, problem => first ??= problem.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal) ? problem[DataFolder.LoadFailure.Length..] : problem);
        return first;
    }
}
