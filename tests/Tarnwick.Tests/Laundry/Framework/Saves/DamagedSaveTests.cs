/*
 * Damages or deletes a saved game on an in-memory disk, launches the game again on the same
 * machine, and checks what was lost, what survived and what was kept aside. The constructor plays
 * a first furnished game to fill the disk, and the tests then edit `Disk` before playing another.
 * Whether the two copies of earlier saves are still there decides the outcome: without them a
 * damaged file is read for what it still holds, with them the latest copy takes its place.
 * `PlayThrough` is the launch shared by the tests that expect one error and one file kept aside.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Names a real framework type that no save record is, and is spliced into rows both at the
    /// root of a file and inside a customer's task. The apostrophes turn into quotes with the rest
    /// of the row.
    /// </summary>
    private const string Foreign = "'$type':'System.IO.FileInfo, System.IO.FileSystem'";

    /// <summary>
    /// Disk and log outlive each `SavingGame`, so a second game finds what the first one left.
    /// xUnit builds a new instance of the class for each case, so damage does not carry over.
    /// </summary>
    private readonly HeadlessMachine _machine = new();

    public DamagedSaveTests()
    {
        // Disposed when the constructor ends, so the tests start from the files of a game that has
        // quit.
        using var game = new SavingGame(_machine).Play();
        game.Furnish();
    }

    /// <summary>
    /// Five files times five damages make 25 cases. "truncated" is a marker, not content: the test
    /// cuts the file's own text instead. "null" and "[1]" are whole JSON, but not the object a save
    /// file has to be.
    /// </summary>
    public static MatrixTheoryData<string, string> Wrecks => new(
        [SavingGame.StoreFile, "PlayerData.json", "LaundryData.json", "EnergyData.json", "QueueData.json"],
        ["truncated", "", "null", "[1]", "\u0001ÿ garbled"]);

    private MemoryFiles Disk => _machine.Files;

    /// <summary>
    /// The rows with a 'session' damage the text inside the store file: in `{'session':'{'}` the
    /// outer object is whole and only the inner text breaks off. Other rows are whole JSON with a
    /// value of the wrong kind, out of range or missing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wrecks))]
    [InlineData(SavingGame.StoreFile, "{'session':{}}")]
    [InlineData(SavingGame.StoreFile, "{'session':'{'}")]
    [InlineData(SavingGame.StoreFile, @"{'session':'{\'RankModel\':null'}")]
    [InlineData(SavingGame.StoreFile, @"{'session':'{\'SessionId\':\'nobody\'}'}")]
    [InlineData(SavingGame.StoreFile, @"{'session':'{}','snapshots':'{\'nobody\':1}'}")]
    [InlineData("PlayerData.json", "{'GameWasInitialized':'perhaps'}")]
    [InlineData("PlayerData.json", "{'PlayerPosition':{'X':NaN}}")]
    [InlineData("EnergyData.json", "{'Value':99999999999999999999}")]
    [InlineData("EnergyData.json", "{" + Foreign + ",'Value':1}")]
    [InlineData("LaundryData.json", "{'TimeSeconds':-5}")]
    [InlineData("LaundryData.json", "{'DeliveryQueue':null}")]
    [InlineData("LaundryData.json", "{'DeliveryQueue':[null]}")]
    [InlineData("QueueData.json", "{'CashRegisters':{'a':null}}")]
    [InlineData("QueueData.json", "{'Clients':[{'Tasks':[{'TaskType':3}]}]}")]
    [InlineData("QueueData.json", "{'Clients':[{'Tasks':[{" + Foreign + "}]}]}")]
    [InlineData("QueueData.json", "{'Clients':[{'Tasks':[{'$type':'DayModel, Tarnwick.Laundry'}]}]}")]
    public void ADamagedFileIsKeptAsideWithOneLineAndTheGameStarts(string file, string damage)
    {
        ForgetTheCopies();
        Disk[file] = damage == "truncated" ? Disk[file][..^5] : damage.Replace('\'', '"');

        // A session whose header cannot be read is still the saved game: only the header starts anew.
        Assert.Matches(@"^(Error when loading data: |\[LaundryDataBuilder\] )", PlayThrough(file, out _));
    }

    /// <summary>
    /// The copies stay on disk here, yet the damaged file itself must be used, since only the time
    /// in it is bad. 1e12 still fits a float and is refused all the same, while 1e99 is beyond a
    /// float's range.
    /// </summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("1e12")]
    [InlineData("1e99")]
    [InlineData("NaN")]
    [InlineData("'noon'")]
    public void ADamagedTimeCostsOnlyTheTime(string time)
    {
        const string file = "LaundryData.json";
        // Ends with the object's closing brace, so the strings built from it open one (`{{`) and
        // close none.
        const string rest = "'SignState':true,'DeliveryQueue':[{'Items':[4,4],'QueuePosition':0}],'Day':1}";
        Disk[file] = $"{{'TimeSeconds':{time},{rest}".Replace('\'', '"');

        PlayThrough(file, out _);

        // Compares the whole text the game wrote on quitting, so member order and the absence of
        // spaces count too.
        Assert.Equal($"{{'TimeSeconds':0.0,{rest}", Disk[file].Replace('"', '\''));
    }

    /// <summary>
    /// Each row swaps a piece of the record's saved text for a damaged one. `Replace` changes
    /// nothing when the piece is absent, so a row has to match the text exactly as the game
    /// serializes it.
    /// </summary>
    [Theory]
    [InlineData("FinanceCollection", "'MoneyType':0", "'MoneyType':7")]
    [InlineData("FinanceCollection", "{'MoneyType':0,'Amount':999}", "null")]
    [InlineData("RankModel", "'CurrentRank':1", "'CurrentRank':-1")]
    [InlineData("DayModel", "'CurrentDay':1", "'CurrentDay':'Monday'")]
    [InlineData("DayModel", "'Object'", "'Objekt'")]
    [InlineData("ItemData", "ItemsInLaundry", "ItemsInShop")]
    [InlineData("WarehouseData", "Services", "Servants")]
    [InlineData("TrashData", "1.5", "1e99")]
    [InlineData("CreditData", "]", "")]
    [InlineData("BoxesData", "FurnitureBoxItemData", "LicenseData")]
    public void ARecordThatCannotBeReadAtAllCostsOnlyThatRecord(string record, string sound, string damaged)
    {
        ForgetTheCopies();
        var file = JObject.Parse(Disk[SavingGame.StoreFile]);
        // The session is a string inside the store's JSON and needs a parse of its own.
        var saved = TypedJsonSerializer.Deserialize<JObject>((string)file["session"]!);
        // The damage goes into a clone, because `saved` is the measure for the comparison at the
        // end.
        var wrecked = saved.DeepClone();
        var text = saved[record]!.ToString().Replace(sound.Replace('\'', '"'), damaged.Replace('\'', '"'));
        // A record kept as an object must still parse after the swap. One kept as text goes back
        // as text, which is how broken JSON, such as a list without its "]", gets into a session
        // that is otherwise whole.
        wrecked[record] = saved[record] is JObject ? JObject.Parse(text) : text;
        file["session"] = wrecked.ToString();
        Disk[SavingGame.StoreFile] = file.ToString();

        var error = PlayThrough(SavingGame.StoreFile, out var loaded);

        Assert.StartsWith($"[LaundryDataBuilder] Ошибка при десериализации {record}: ", error);
        // Lists the members whose text changed, in the order of `saved`: the load time, which
        // moves with each launch, and the damaged record. Any other name means the damage spread.
        Assert.Equal(
            [Session.LoadedAtKey, record],
            saved.Properties().Select(member => member.Name).Where(name => $"{saved[name]}" != $"{loaded[name]}"));
    }

    [Fact]
    public void ANewGameInPlaceOfALostSaveKeepsTheOldLaundrysFilesFirst()
    {
        // The delivery marks the old laundry, so that its file can be told from a new game's,
        // whose queue is empty.
        using (var game = new SavingGame(_machine).Play())
            game.Laundry.SetDeliveryQueue([new() { Items = [4, 4] }]);
        var laundry = Disk["LaundryData.json"];
        ForgetTheCopies();
        Disk[SavingGame.StoreFile] = Disk[SavingGame.StoreFile][..^5];

        // `PlayThrough` does not fit here, as it accepts a single error and this launch logs two.
        using (new SavingGame(_machine).Play())
            Assert.Equal(2, _machine.Log.TakeErrors().Count);

        Assert.Equal(laundry, Disk["LaundryData.json.damaged-1"]);
        Assert.Contains("\"DeliveryQueue\":[]", Disk["LaundryData.json"]);
    }

    [Fact]
    public void ADeletedGameTakesItsFilesWithItAndLeavesNoCopies()
    {
        using var game = new SavingGame(_machine).Play();
        game.Laundry.SetDeliveryQueue([new() { Items = [4, 4] }]);
        game.Store.Delete(game.Store.GetSession().SessionId);
        game.Play();

        Assert.DoesNotContain(Disk.Names, name => name.Contains("damaged"));
        Assert.Contains("\"DeliveryQueue\":[]", Disk["LaundryData.json"]);
    }

    /// <summary>
    /// Unlike `Wrecks`, this leaves out "null" and "[1]", which read whole. The last damage is a
    /// complete object followed by a stray brace.
    /// </summary>
    public static MatrixTheoryData<string, string> Tears => new(
        [SavingGame.StoreFile, "PlayerData.json", "LaundryData.json", "EnergyData.json", "QueueData.json"],
        ["truncated", "", "\u0001ÿ garbled", "{\"Value\":1}{"]);

    [Fact]
    public void ADeletedGameGoesWithItsFilesAsOneMomentWhereverTheGameIsStopped()
    {
        List<Dictionary<string, string>> kills = [];
        using (var game = new SavingGame(_machine).Play())
        {
            game.Laundry.SetDeliveryQueue([new() { Items = [4, 4] }]);
            game.Store.SaveImmediately();
            // Fails nothing: the predicate serves as a hook that photographs the disk at each
            // operation, giving the states a kill could leave behind.
            Disk.FailWhen = (_, _) =>
            {
                kills.Add(Copy());
                return false;
            };
            game.Store.Delete(game.Store.GetSession().SessionId);
            game.Stage.Step(3);
            // Cleared before the game is disposed, so quitting adds no snapshots; the state after
            // it is added once, below.
            Disk.FailWhen = null;
        }

        kills.Add(Copy());
        foreach (var kill in kills)
        {
            HeadlessMachine relaunched = new();
            foreach (var (name, text) in kill)
                relaunched.Files[name] = text;
            using (var game = new SavingGame(relaunched))
            {
                // Asked before `Play`, which would start a new game if there were none. The
                // delivery must then be there exactly when the session is.
                var hasGame = game.Store.GetLastSession() is not null;
                game.Play();
                Assert.Equal(hasGame, game.Laundry.GetDeliveryQueue().Count == 1);
            }

            // A new game in place of a deleted one finds nothing of it to keep aside.
            Assert.DoesNotContain(relaunched.Files.Names, name => name.Contains("damaged"));
        }

        // Keeps the loop from passing on next to nothing: at least six snapshots are needed, the
        // final one included.
        Assert.True(kills.Count > 5, $"only {kills.Count} operations");
    }

    [Theory]
    [MemberData(nameof(Tears))]
    [InlineData(SavingGame.StoreFile, "a text inside cut")]
    public void AFileThatDoesNotReadWholeIsTakenFromTheCopyOfTheLatestSave(string file, string damage)
    {
        // Taken before the damage, with the copies left in place, so the game must come back to
        // this very state.
        var saved = SaveWitness.StateOf(Copy());
        Disk[file] = damage switch
        {
            "truncated" => Disk[file][..^5],
            "a text inside cut" => CutInside(Disk[file]),
            _ => damage,
        };
        var damaged = Disk[file];

        using (new SavingGame(_machine).Play())
            Assert.Contains(_machine.Log.Warnings, line => line.StartsWith($"{file} ", StringComparison.Ordinal) && line.Contains("takes its place", StringComparison.Ordinal));

        Assert.Equal((saved, damaged), (SaveWitness.StateOf(Copy()), Disk[Assert.Single(Disk.Names, name => name.Contains("damaged"))]));
        Assert.Empty(_machine.Log.TakeErrors());
    }

    // The placed items' text, inside the session's, loses its last character: the file is whole JSON, a text in it is not.
    private static string CutInside(string store)
    {
        // Opens the layers from the outside in and writes them back from the inside out. Each
        // changed layer has to be put into its parent again, or the cut would be lost.
        var file = TypedJsonSerializer.Deserialize<JObject>(store);
        var session = TypedJsonSerializer.Deserialize<JObject>((string)file["session"]!);
        var wrapper = TypedJsonSerializer.Deserialize<JObject>((string)session["ItemData"]!);
        wrapper["Object"]!["ItemsInLaundry"] = ((string)wrapper["Object"]!["ItemsInLaundry"]!)[..^1];
        session["ItemData"] = wrapper.ToString(Formatting.None);
        file["session"] = session.ToString(Formatting.None);
        return file.ToString(Formatting.None);
    }

    private Dictionary<string, string> Copy() => Disk.Names.ToDictionary(name => name, name => Disk[name]);

    // A folder saved before the game kept copies, or whose copies are lost too: what can be read of each file is read.
    private void ForgetTheCopies()
    {
        // Both have to go, or the game could still fall back on the one that is left.
        Disk.Delete(DataFolder.LatestCopyName);
        Disk.Delete(DataFolder.PreviousCopyName);
    }

    /// <summary>Launches, plays and quits; expects one copy of the file as it is now, and returns the one error.</summary>
    private string PlayThrough(string file, out JObject session)
    {
        // Read before the launch, because the game writes the file anew. `Assert.Single` also
        // rejects a second kept file, so this works once per case.
        var damaged = Disk[file];
        using var game = new SavingGame(_machine).Play();
        // The round trip through text gives the caller a `JObject` detached from the game, which
        // is disposed on return.
        session = TypedJsonSerializer.Deserialize<JObject>(TypedJsonSerializer.Serialize(game.Store.GetSession().AsJObject()));

        Assert.Equal(damaged, Disk[Assert.Single(Disk.Names, name => name.Contains("damaged"))]);
        return Assert.Single(_machine.Log.TakeErrors());
    }
}
