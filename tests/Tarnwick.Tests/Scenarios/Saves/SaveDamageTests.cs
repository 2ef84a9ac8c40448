using Newtonsoft.Json.Linq;
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Engine.Settings;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>A laundry saved once, then each of its files damaged in a copy, one way at a time.</summary>
public sealed class SaveDamageTests(SaveDamageTests.SavedLaundry saved) : IClassFixture<SaveDamageTests.SavedLaundry>
{
    private const string Session = KeyValueStore.DefaultFileName;
    private const string Laundry = "LaundryData.json";
    private const string PlayerFile = "PlayerData.json";
    private const string Energy = "EnergyData.json";
    private const string Queues = "QueueData.json";
    private const string Settings = SettingsStore.FileName;
    private const string Foreign = "System.IO.FileInfo, System.IO.FileSystem";

    private const string ForeignType = "a foreign $type";
    private const string NewGameInstead = "a new game takes its place";

    private static readonly string[] Files = [Session, Laundry, PlayerFile, Energy, Queues, Settings];

    // The session's store and the settings are plain values by key, where a "$type" is only a key that nobody asks for.
    private static readonly string[] Typed = [Laundry, PlayerFile, Energy, Queues];

    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (var file in Files)
            {
                foreach (var damage in WholeFile.Keys.Where(damage => damage != ForeignType || Typed.Contains(file)))
                    cases.Add(file, damage);
            }

            foreach (var (file, damage) in InPlace.Keys)
                cases.Add(file, damage);
            return cases;
        }
    }

    /// <summary>What any file may suffer.</summary>
    private static Dictionary<string, Func<string, string>> WholeFile { get; } = new()
    {
        ["truncated"] = text => text[..(text.Length * 2 / 3)],
        ["emptied"] = _ => "",
        ["garbled"] = text => new(text.Select((c, i) => i % 7 == 3 ? (char)('\u0001' + i % 30) : c).ToArray()),
        ["not an object"] = _ => "[1,2,3]",
        [ForeignType] = text => $"{{\"$type\":\"{Foreign}\",{text.TrimStart('{')}",
    };

    /// <summary>Values that are good JSON of the wrong kind, or that no game could have written.</summary>
    private static Dictionary<(string File, string Damage), Func<JObject, JObject>> InPlace { get; } = new()
    {
        [(Session, "negative money")] = save => Record(save, "FinanceCollection", money => money["FinanceCollection"]![0]!["Amount"] = -500),
        [(Session, "money of the wrong type")] = save => Record(save, "FinanceCollection", money => money["FinanceCollection"]![0]!["Amount"] = "lots"),
        [(Session, "a name of a million letters")] = save => Record(save, "LaundryName", name => name["Name"] = new string('W', 1_000_000)),
        [(Session, "a day of 10^9")] = save => Record(save, "DayModel", day => day["CurrentDay"] = 1_000_000_000),
        [(Session, "a huge staff")] = save => Record(save, "EmployeeData", staff => staff["employees"] = "{\"CASHINER\":100000000}"),
        [(Session, "unknown staff")] = save => Record(save, "EmployeeData", staff => staff["employees"] = "{\"JUGGLER\":1}"),
        [(Session, "an unknown room")] = save => Record(save, "RoomData", rooms => ((JArray)rooms["rooms"]!).Add("attic")),
        [(Session, "an unknown item kind")] = save => Items(save, items => items[1]!["itemDTO"]!["Id"] = 9999),
        [(Session, "a NaN position")] = save => Items(save, items => items[1]!["position"]!["x"] = double.NaN),
        [(Session, "a foreign nested $type")] = save =>
        {
            save["QuestData"]!["CompletedQuests"]!["$type"] = Foreign;
            return save;
        },
        [(Laundry, "a NaN time")] = file => Set(file, "TimeSeconds", double.NaN),
        [(Laundry, "a day of 10^9")] = file => Set(file, "Day", 1_000_000_000),
        [(Laundry, "a sign of the wrong type")] = file => Set(file, "SignState", "open"),
        [(Laundry, "an unknown delivered kind")] = file => Set(file, "DeliveryQueue", JArray.Parse("[{\"Items\":[1,9999],\"QueuePosition\":0}]")),
        [(Laundry, "a huge delivery")] = file => Set(file, "DeliveryQueue", new JArray(new JObject { ["Items"] = new JArray(Enumerable.Repeat(35, 100_000)), ["QueuePosition"] = 0 })),
        [(PlayerFile, "a NaN position")] = file => Set(file, "PlayerPosition", JObject.Parse("{\"X\":\"NaN\",\"Y\":0.0,\"Z\":1e39}")),
        [(Energy, "negative energy")] = file => Set(file, "Value", -5),
        [(Energy, "energy of 10^12")] = file => Set(file, "Value", 1_000_000_000_000),
        [(Energy, "energy of the wrong type")] = file => Set(file, "Value", "full"),
        [(Queues, "a queue of the wrong type")] = file => Set(file, "Clients", "everyone"),
        [(Queues, "an unknown task")] = file => Set(file, "Clients", JArray.Parse("[{\"Tasks\":[{\"$type\":\"Tarnwick.Laundry.Npc.Customers.Tasks.FlyClientTask, Tarnwick.Laundry\"}]}]")),
        [(Queues, "a customer wanting 10^9 machines")] = file => Queued(file, 1_000_000_000),
        [(Queues, "a foreign task")] = file => Set(file, "CashRegisters", JObject.Parse($"{{\"x\":{{\"Guid\":\"x\",\"Clients\":[{{\"Tasks\":[{{\"$type\":\"{Foreign}\"}}]}}]}}}}")),
        [(Settings, "a volume of the wrong type")] = file => Set(file, "masterVolume", "loud"),
        [(Settings, "a NaN sensitivity")] = file => Set(file, "sensivity", double.NaN),
        [(Settings, "an unknown window mode")] = file => Set(file, "windowMode", "Hologram"),
        [(Settings, "a volume of 10^9")] = file => Set(file, "masterVolume", 1e9),
    };

    /// <summary>
    /// Readable files that name what this game does not know, or a debt: one warning says so, what is known plays on, and the
    /// reader does not set the file aside (the folder keeps a copy, since it is not as the latest save left it).
    /// </summary>
    private static HashSet<(string File, string Damage)> Warned { get; } =
        [(Session, "an unknown item kind"), (Session, "an unknown room"), (Session, "negative money"), (Laundry, "an unknown delivered kind")];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsSaysOnceWhatWasWrongKeepsTheFileAndPlaysOn(string file, string damage)
    {
        HeadlessMachine machine = new();
        foreach (var (name, text) in saved.Files)
            machine.Files[name] = text;
        var damaged = Damage(saved.Files[file], damage, file);
        machine.Files[file] = damaged;
        machine.Log.IsExpected = _ => true;
        using Player player = new(machine);

        Play(player);
        player.Close();

        var said = machine.Log.TakeErrors().Concat(machine.Log.Warnings).Except(saved.UsualWarnings).Where(IsAboutTheSave).ToList();

        // A file changed behind the game's back is told as such by the folder, which keeps it; what is wrong in it, by its reader.
        var changed = said.RemoveAll(line => line.StartsWith($"{file} is not as the latest save left it", StringComparison.Ordinal));
        Assert.True(changed <= 1, $"The folder said {changed} times that {file} changed.");

        // A lost saved game leads to a new one, which first keeps a copy of each file of the old laundry that it replaces.
        foreach (var other in Files.Where(other => said.RemoveAll(line => line.Contains(NewGameInstead) && line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal) && line.Contains($"({other} ", StringComparison.Ordinal)) > 0))
            Assert.Equal(saved.Files[other], machine.Files[$"{other}.damaged-1"]);
        Assert.True(said.Count == 1, $"The game said: {string.Join(" | ", said)}");
        var copies = machine.Files.Names.Where(name => name.StartsWith(file + ".damaged", StringComparison.Ordinal)).ToList();
        if (Warned.Contains((file, damage)))
        {
            Assert.Contains(machine.Log.Warnings, line => line == said[0]);
            Assert.All(copies, copy => Assert.Equal(damaged, machine.Files[copy]));
        }
        else
        {
            Assert.True(said[0].Contains(file, StringComparison.Ordinal), said[0]);
            Assert.Equal(damaged, machine.Files[Assert.Single(copies)]);
        }
    }

    [Fact]
    public void TheUndamagedLaundryLoadsWithoutAWord()
    {
        HeadlessMachine machine = new();
        foreach (var (name, text) in saved.Files)
            machine.Files[name] = text;
        using Player player = new(machine);

        Play(player);

        Assert.Equal(saved.Money, player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN));
        Assert.Empty(machine.Log.Warnings.Except(saved.UsualWarnings));
    }

    // The queues report each customer stepping in and out; whether one does in the first seconds hangs on the time of day.
    private static bool IsAboutTheSave(string line) =>
        !line.StartsWith("AddClientToQueue: ", StringComparison.Ordinal) && !line.StartsWith("RemoveClientFromQueue: ", StringComparison.Ordinal);

    private static string Damage(string text, string damage, string file) => WholeFile.TryGetValue(damage, out var whole)
        ? whole(text)
        : file == Session
            ? new JObject { ["session"] = TypedJsonSerializer.Serialize(InPlace[(file, damage)](TypedJsonSerializer.Deserialize<JObject>((string)JObject.Parse(text)["session"]!))) }.ToString(Newtonsoft.Json.Formatting.None)
            : InPlace[(file, damage)](JObject.Parse(text)).ToString(Newtonsoft.Json.Formatting.None);

    private static JObject Set(JObject file, string member, JToken value)
    {
        file[member] = value;
        return file;
    }

    /// <summary>One customer waiting at the laundry's register, for that many machines.</summary>
    private static JObject Queued(JObject file, int machines)
    {
        var register = (JObject)((JObject)file["CashRegisters"]!).Properties().First().Value;
        register["Clients"] = JArray.Parse($"[{{\"Tasks\":[{{\"$type\":\"{SaveTags.IdentityOf(typeof(WaitInQueueClientTask))}\",\"CashRegisterId\":\"{register["Guid"]}\",\"MachinesToReserve\":{machines}}}]}}]");
        return file;
    }

    /// <summary>Changes the members of a record that the session keeps as a text of its own.</summary>
    private static JObject Record(JObject save, string record, Action<JObject> change)
    {
        var wrapper = JObject.Parse((string)save[record]!);
        change((JObject)wrapper["Object"]!);
        save[record] = wrapper.ToString(Newtonsoft.Json.Formatting.None);
        return save;
    }

    private static JObject Items(JObject save, Action<JArray> change) => Record(save, "ItemData", items =>
    {
        var list = JArray.Parse((string)items["ItemsInLaundry"]!);
        change(list);
        items["ItemsInLaundry"] = list.ToString(Newtonsoft.Json.Formatting.None);
    });

    /// <summary>Into the saved game if the menu offers it, else a new one; then a few seconds of the day.</summary>
    internal static void Play(Player player)
    {
        player.WaitUntil("the main menu is open", () => player.World.Scenes.Active.Name == SceneNames.MainMenu);
        player.WaitUntil("nothing is loading", () => !player.See<ILoadingHandler>().IsLoading);
        player.WaitUntil("the menu offers a game", () => player.CanClick("Menu/continue") || player.CanClick("Menu/newGame"));
        if (player.CanClick("Menu/continue"))
        {
            player.ContinueGame();
        }
        else
        {
            player.Click("Menu/newGame");
            player.WaitForLoading();
            player.ReadTheFirstPage();
        }

        player.Wait(3f);
        Assert.Equal(SceneNames.Gameplay, player.World.Scenes.Active.Name);
    }

    /// <summary>A laundry with money, a day, a bought room, staff, a delivery on its way, and settings of its own.</summary>
    public sealed class SavedLaundry
    {
        public SavedLaundry()
        {
            using Player player = new();
            player.StartFrom(new()
            {
                Day = 5,
                Money = Money,
                TimeOfDay = 0.3f,
                IsOpen = true,
                Rooms = [RoomsForSale.Left.RoomID],
                Deliveries = [[MachineItems.Washers[1], ConsumableItems.Bleach]],
                Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1 },
            });
            player.Wait(1f);
            player.Close();
            player.Machine.Files[Settings] = "{\"masterVolume\":0.5,\"sensivity\":1.5}";
            Files = player.Machine.Files.Names.ToDictionary(name => name, name => player.Machine.Files[name]);

            player.Relaunch();
            Play(player);
            player.Close();
            UsualWarnings = [.. player.Machine.Log.Warnings];
        }

        public int Money => 1234;
        public Dictionary<string, string> Files { get; }
        public HashSet<string> UsualWarnings { get; }
    }
}
