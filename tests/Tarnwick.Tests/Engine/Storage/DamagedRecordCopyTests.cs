using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Content;
using Tarnwick.Content.Items;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;
using Codec = Tarnwick.Laundry.Framework.Saves.Storages.JsonSerializer;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>
/// The copies of a save judged by the game's own check of the small record files: a copy's text of one that its reader would
/// leave something out of or put right in gives way to a whole text in the save before, and a copy that holds one while the
/// file reads whole is kept aside, told once and replaced; a text that is only written otherwise, as the reader writes it
/// back, is no loss.
/// </summary>
public sealed class DamagedRecordCopyTests : IDisposable
{
    private const string Register = "5b6f0a2e-1c3d-4e5f-8a9b-0c1d2e3f4a5b";
    private const string OtherRegister = "9c8d7e6f-5a4b-4c3d-9e2f-1a0b9c8d7e6f";

    private static readonly Codec Codec = new();
    private static readonly int Known = Catalogue.Database.ItemConfigs[0].Id;

    private readonly Stage _stage = new();
    private readonly MemoryFiles _disk = new();

    public DamagedRecordCopyTests() => _stage.Log.IsExpected = _ => true;

    public void Dispose() => _stage.Dispose();

    /// <summary>Each file's text in the save before, the text that the latest copy was made from, and another that the file may hold.</summary>
    private static readonly Dictionary<string, (string Before, string Latest, string Other)> Saved = new()
    {
        ["PlayerData.json"] = (Player(1.5f), Player(2.5f), Player(3.5f)),
        ["LaundryData.json"] = (Laundry(100f, Known), Laundry(600f, Known), Laundry(700f)),
        ["EnergyData.json"] = (Codec.Serialize(new EnergyData { Value = 90 }), Codec.Serialize(new EnergyData { Value = 37 }), Codec.Serialize(new EnergyData { Value = 12 })),
        ["QueueData.json"] = (Queue(Register, Register), Queue(OtherRegister, OtherRegister), Codec.Serialize(new QueueData())),
    };

    /// <summary>A file, the latest copy's text of it, and whether that text would lose something to the file's reader.</summary>
    public static TheoryData<string, string, bool> Copies => new()
    {
        { "PlayerData.json", Saved["PlayerData.json"].Latest.Replace("}}", "},\"Stray\":1}", StringComparison.Ordinal), true },
        { "PlayerData.json", Indented(Saved["PlayerData.json"].Latest), false },
        { "LaundryData.json", Laundry(600f, Known, int.MaxValue), true },
        { "LaundryData.json", Saved["LaundryData.json"].Latest.Replace("600.0", "600", StringComparison.Ordinal), false },
        { "EnergyData.json", "{\"Value\":\"lots\"}", true },
        { "EnergyData.json", "{ \"Value\": 37 }", false },
        { "QueueData.json", Queue(Register, OtherRegister), true },
        { "QueueData.json", Indented(Saved["QueueData.json"].Latest), false },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void ADamagedFileIsTakenFromTheNewestCopyThatHoldsItWhole(string file, string latest, bool isLoss)
    {
        var latestCopy = Copy(file, latest);
        Lay(file, "{", latestCopy, Copy(file, Saved[file].Before));

        var folder = Folder();

        Assert.Equal(isLoss ? Saved[file].Before : latest, folder.Read(file));
        Assert.Equal(isLoss, folder.TookPreviousMoment);
        Assert.False(folder.KeptDamagedCopy);
        AssertKeptOnce(latestCopy, isLoss, folder);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopyThatWouldLoseWhatAWholeFileHoldsIsKeptToldOnceAndReplaced(string file, string latest, bool isLoss)
    {
        var latestCopy = Copy(file, latest);
        Lay(file, Saved[file].Other, latestCopy, Copy(file, Saved[file].Before));

        var folder = Folder();

        Assert.Equal(Saved[file].Other, folder.Read(file));
        Assert.False(folder.TookPreviousMoment);
        Assert.Equal(isLoss, folder.KeptDamagedCopy);
        AssertKeptOnce(latestCopy, isLoss, folder);
    }

    // The latest copy is kept aside where it would lose something, and told once; a launch after the next save tells nothing.
    private void AssertKeptOnce(string latestCopy, bool isLoss, DataFolder folder)
    {
        const string Kept = DataFolder.LatestCopyName + ".damaged-1";
        Assert.Equal(isLoss ? latestCopy : null, _disk.Exists(Kept) ? _disk[Kept] : null);
        var told = _stage.Log.Warnings.Where(line => line.Contains(DataFolder.LatestCopyName + " is kept as " + Kept, StringComparison.Ordinal));
        Assert.True((isLoss ? 1 : 0) == told.Count(), string.Join("\n", _stage.Log.Warnings));
        if (!isLoss)
            Assert.DoesNotContain(_stage.Log.Warnings, line => line.Contains("does not read whole", StringComparison.Ordinal));

        folder.Dispose();
        var said = _stage.Log.Warnings.Count;
        Folder().Dispose();
        Assert.True(said == _stage.Log.Warnings.Count, string.Join("\n", _stage.Log.Warnings.Skip(said)));
        Assert.False(_disk.Exists(DataFolder.LatestCopyName + ".damaged-2"));
    }

    private void Lay(string file, string live, string latest, string before)
    {
        _disk[file] = live;
        _disk[DataFolder.LatestCopyName] = latest;
        _disk[DataFolder.PreviousCopyName] = before;
    }

    private DataFolder Folder() => new(_disk) { FindDamage = NestedTexts.DamageOf, FindLosses = TarnwickGame.LossOf };

    private static string Copy(string file, string text) => new JObject { [file] = text }.ToString(Formatting.None);

    private static string Indented(string text) => JToken.Parse(text).ToString(Formatting.Indented);

    private static string Player(float x) => Codec.Serialize(new PlayerData { GameWasInitialized = true, PlayerPosition = new(x, 0f, 2f) });

    private static string Laundry(float seconds, params int[] delivered) => Codec.Serialize(new LaundryData
    {
        TimeSeconds = seconds,
        DeliveryQueue = delivered.Length == 0 ? [] : [new DeliveryOrder { Items = [.. delivered], QueuePosition = 1 }],
    });

    // A register's queue filed under a key; one under another register's key is never found.
    private static string Queue(string key, string register) =>
        Codec.Serialize(new QueueData { CashRegisters = { [key] = new() { Guid = register } } });
}
