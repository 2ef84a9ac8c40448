/*
 * Plays a saved game again after one of its files was altered by hand, and checks the values that
 * come back, the lines logged and the content kept aside. The constructor saves a game on a
 * machine whose disk is in memory; a test then damages a file there and launches a second game on
 * the same machine, mostly through PlayAndQuit. Copies of the save may stand in for a damaged
 * file, so tests of what happens without them call ForgetTheCopies before that launch. An energy
 * of 37 and 999 coins mark the saved game as the one continued.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

/// <summary>What no game writes into its files: each is told in a line, the file is kept aside, and it costs no more than itself.</summary>
public sealed class NeverWrittenTests
{
    private const string Energy = "EnergyData.json";

    private readonly HeadlessMachine _machine = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so each starts from its own undamaged disk. The
    /// game is disposed here, before a test touches the files.
    /// </summary>
    public NeverWrittenTests()
    {
        using var game = new SavingGame(_machine).Play();
        game.Furnish();
        game.Get<IDataStorage<EnergyData>>().Data.Value = 37;
        game.Get<IDataStorage<EnergyData>>().Save();
    }

    private MemoryFiles Disk => _machine.Files;

    [Theory]
    [InlineData("{\"Value\":36,\"Value\":37}", "\"Value\" is given twice")]
    [InlineData("{\"Value\":37,\"Vaxue\":36}", "\"Vaxue\" has no place in the record")]
    [InlineData("{\"Value\":37,\"Unasked\":\"" + "zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz" + "\"}", "\"Unasked\" has no place")]
    public void AMemberThatIsNotTheRecordsIsToldAndIsNotWrittenBack(string text, string told)
    {
        Disk[Energy] = text;

        var error = Assert.Single(PlayAndQuit(out var energy));

        Assert.Contains(told, error, StringComparison.Ordinal);
        // The 37 shows which value won: of the doubled "Value" the last, and never the 36 under
        // "Vaxue". The file is written back with the one known member, while the copy aside keeps
        // the text exactly.
        Assert.Equal((37, "{\"Value\":37}", text), (energy, Disk[Energy], Disk[$"{Energy}.damaged-1"]));
    }

    /// <summary>A path that a line names is the file's, quoted and escaped, so that no name in a file can pass for words of the line.</summary>
    [Theory]
    [InlineData("{\"Value\":37,\"Va\\\"x\\nue\":36}", "\"Va\\\"x\\nue\" has no place in the record, and is left out")]
    [InlineData("{\"Value\":-5}", "\"Value\" is left out: EnergyData.Value cannot be -5.")]
    public void ThePathThatALineNamesIsQuoted(string text, string told)
    {
        Disk[Energy] = text;

        // The whole line is compared. The logged sentence ends after the bracket, so a point that
        // ends the expected words is trimmed: "cannot be -5." becomes "cannot be -5
        // (EnergyData.json is kept as EnergyData.json.damaged-1)."
        Assert.Equal($"{DataFolder.LoadFailure}{told.TrimEnd('.')} ({Energy} is kept as {Energy}.damaged-1).", Assert.Single(PlayAndQuit(out _)));
    }

    [Theory]
    [InlineData(true, 37)]
    [InlineData(false, 0)]
    public void ANameThatIsNotUtf8IsToldAndTheFileIsKept(bool keepsCopies, int expected)
    {
        if (!keepsCopies)
            ForgetTheCopies();
        // 0xFF and 0xFE occur nowhere in valid UTF-8; they stand where "Va" of "Value" was. A
        // string could not carry them to the disk, so the file is created from bytes.
        byte[] damaged = [.. "{\""u8, 0xFF, 0xFE, .. "lue\":37}"u8];
        Disk.Delete(Energy);
        Disk.Create(Energy, damaged);

        var errors = PlayAndQuit(out var energy);

        // Where no copy can stand in, the value under a name that cannot be read is lost: the record has none of its own.
        Assert.Equal(expected, energy);
        // Either an error or a warning may name the copy, so one check serves both cases.
        Assert.Contains(errors.Concat(_machine.Log.Warnings), line => line.Contains($"{Energy}.damaged-1", StringComparison.Ordinal));
        Assert.Equal(damaged, Disk.Bytes($"{Energy}.damaged-1"));

        // What was taken in is written back, so that the next launch finds nothing to tell.
        _machine.Log.Warnings.Clear();
        // The second launch runs before the warnings are filtered, so the filter sees that
        // launch's lines; the clearing above removed those of the first.
        Assert.Empty(PlayAndQuit(out var again).Concat(_machine.Log.Warnings.Where(line => line.Contains(Energy, StringComparison.Ordinal))));
        Assert.Equal(expected, again);
    }

    /// <summary>
    /// The larger size is 20,971,520 characters, and the outcome must be the same as for 1,000.
    /// </summary>
    [Theory]
    [InlineData(1_000)]
    [InlineData(20 << 20)]
    public void AKeyThatTheGameDoesNotAskForIsLeftOutOfTheStore(int size)
    {
        // With a copy, the key is damage that the copy mends, as below; without one the store leaves it out.
        ForgetTheCopies();
        var sound = Disk[SavingGame.StoreFile];
        var store = JObject.Parse(sound);
        store["Unasked"] = new string('z', size);
        Disk[SavingGame.StoreFile] = store.ToString(Formatting.None);
        // Read before the launch, because the game's save replaces this file.
        var damaged = Disk[SavingGame.StoreFile];

        var error = Assert.Single(PlayAndQuit(out _, out var coins));

        Assert.Contains("\"Unasked\" has no place", error, StringComparison.Ordinal);
        Assert.Equal(999, coins);
        Assert.Equal(["session"], JObject.Parse(Disk[SavingGame.StoreFile]).Properties().Select(key => key.Name));
        Assert.Equal(damaged, Disk[$"{SavingGame.StoreFile}.damaged-1"]);
    }

    [Fact]
    public void AKeyGivenTwiceInTheStoreIsToldAndTheLastIsTaken()
    {
        var session = (string)JObject.Parse(Disk[SavingGame.StoreFile])["session"]!;
        // Put together as text, since a JObject cannot hold one key twice. The first session has 5
        // wherever the last has 999, so 999 coins prove that the last was taken.
        var store = $"{{\"session\":{JsonConvert.ToString(session.Replace("999", "5", StringComparison.Ordinal))},\"session\":{JsonConvert.ToString(session)}}}";
        Disk[SavingGame.StoreFile] = store;

        var error = Assert.Single(PlayAndQuit(out _, out var coins));

        Assert.Contains("\"session\" is given twice", error, StringComparison.Ordinal);
        Assert.Equal(999, coins);
        Assert.Equal(store, Disk[$"{SavingGame.StoreFile}.damaged-1"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoreTooLargeToBeTheGamesIsMovedAsideWholeBeforeAnythingTakesItsPlace(bool keepsCopies)
    {
        if (!keepsCopies)
            ForgetTheCopies();
        var store = JObject.Parse(Disk[SavingGame.StoreFile]);
        // The filler alone takes MostBytes bytes, one for each letter, so the JSON around it
        // carries the file past that limit.
        store["Unasked"] = new string('z', (int)DiskFiles.MostBytes);
        Disk[SavingGame.StoreFile] = store.ToString(Formatting.None);
        var huge = Disk.Bytes(SavingGame.StoreFile);

        using (var game = new SavingGame(_machine))
        {
            // Without copies there is no session to continue and Play begins a new game with the
            // starting money. PlayAndQuit insists on a session, so it cannot serve here.
            Assert.Equal(keepsCopies, game.Store.GetLastSession() is not null);
            game.Play();
            Assert.Equal(keepsCopies ? 999 : SavingGame.StartingMoney, game.Coins.Amount);
            _machine.Log.TakeErrors();
        }

        Assert.Equal(huge, Disk.Bytes($"{SavingGame.StoreFile}.damaged-1"));
        Assert.True(Disk.Bytes(SavingGame.StoreFile).Length < 100_000);
    }

    [Fact]
    public void AHeaderThatCannotBeReadCostsOnlyItself()
    {
        var store = JObject.Parse(Disk[SavingGame.StoreFile]);
        // The store holds the session as a string of JSON, so it is parsed, changed and put back
        // as a string.
        var session = TypedJsonSerializer.Deserialize<JObject>((string)store["session"]!);
        session["CreatedAt"] = 0;
        store["session"] = session.ToString(Formatting.None);
        Disk[SavingGame.StoreFile] = store.ToString(Formatting.None);

        var error = Assert.Single(PlayAndQuit(out _, out var coins));

        Assert.Contains("CreatedAt", error, StringComparison.Ordinal);
        Assert.Equal(999, coins);
    }

    /// <summary>The session under a key that the game never writes is the file damaged: the copy stands in, and no new game begins.</summary>
    [Fact]
    public void ASessionUnderAMangledKeyIsMendedFromTheCopy()
    {
        var store = JObject.Parse(Disk[SavingGame.StoreFile]);
        store.Property("session")!.Replace(new JProperty("sessXon", store["session"]));
        Disk[SavingGame.StoreFile] = store.ToString(Formatting.None);
        var damaged = Disk[SavingGame.StoreFile];

        // A file mended from its copy is told as a warning, not as an error.
        Assert.Empty(PlayAndQuit(out _, out var coins));

        Assert.Equal(999, coins);
        Assert.Contains(_machine.Log.Warnings, line => line.Contains("(\"sessXon\")", StringComparison.Ordinal) && line.Contains($"{SavingGame.StoreFile}.damaged-1", StringComparison.Ordinal));
        Assert.Equal(damaged, Disk[$"{SavingGame.StoreFile}.damaged-1"]);
        Assert.Equal(["session"], JObject.Parse(Disk[SavingGame.StoreFile]).Properties().Select(key => key.Name));
    }

    private List<string> PlayAndQuit(out int energy) => PlayAndQuit(out energy, out _);

    /// <summary>Continues the saved game and quits; returns the errors logged.</summary>
    private List<string> PlayAndQuit(out int energy, out int coins)
    {
        using var game = new SavingGame(_machine);
        Assert.NotNull(game.Store.GetLastSession());
        game.Play();
        (energy, coins) = (game.Get<IDataStorage<EnergyData>>().Data.Value, game.Coins.Amount);
        // The errors are taken before the game is disposed, so any logged while closing are not in
        // the list. The caller looks at the disk only after that disposal.
        return _machine.Log.TakeErrors();
    }

    private void ForgetTheCopies()
    {
        Disk.Delete(DataFolder.LatestCopyName);
        Disk.Delete(DataFolder.PreviousCopyName);
    }
}
