using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>
/// Builds the laundry's session. A record that is missing or cannot be read at all starts anew, and costs no other; of a
/// record that can be read, an entry that cannot is left out alone.
/// </summary>
public sealed class LaundryDataBuilder(IReadOnlyList<IFactory<IData>> factories, IPlayerDataProvider dataProvider) : IDataBuilder
{
    private const string Problem = "[LaundryDataBuilder] Ошибка при десериализации ";

    // Records that earlier builds wrote and this one no longer keeps: left out without a word, and gone from the next save.
    // The day's tally counted the day's customers and money; the summary counts them from the scene's start, in memory.
    private static readonly string[] Retired = ["DayTally"];

    private readonly Dictionary<Type, IFactory<IData>> _factories = factories.ToDictionary(factory => factory.InstanceType);

    public Session GetOrCreateNew(JObject? root)
    {
        var records = ReadRecords(root);
        TellStrangers(root, records);
        return new(
            ReadHeader(root, Session.IdKey, Guid.NewGuid),
            ReadHeader(root, Session.CreatedAtKey, () => Time.Now.UtcDateTime),
            ReadHeader(root, Session.LoadedAtKey, () => Time.Now.LocalDateTime),
            records);
    }

    private DataAggregator ReadRecords(JObject? root)
    {
        DataAggregator records = new();
        Add<FinanceCollection>();
        Add<RankModel>();
        Add<DayModel>();
        Add<LaundryName>();
        Add<ItemData>();
        Add<WarehouseData>();
        Add<TrashData>();
        Add<InvoiceData>();
        Add<EmployeeData>();
        Add<RoomData>();
        Add<CafeData>();
        Add<CreditData>();
        Add<QuestData>();
        Add<LicenseData>();
        Add<BoxesData>();
        return records;

        void Add<T>()
            where T : class, IData, new() => records.AddData(ReadRecord<T>(root) ?? CreateInstance<T>());
    }

    private T? ReadRecord<T>(JObject? root)
        where T : class, IData
    {
        var name = SaveTags.ShortTagOf(typeof(T));
        if (Member(root, name) is not { } member)
            return null;

        var problem = $"{Problem}{name}: ";
        Salvage salvage = new(typeof(T));
        try
        {
            var record = typeof(T).IsAssignableTo(typeof(BaseData))
                ? TypedJsonSerializer.Convert<T>(Tagged<T>(TypedJsonSerializer.IsString(member, out var parsed) ? parsed : member.DeepClone(), salvage), salvage)
                : TypedJsonSerializer.JObjectToData<T>(member, salvage, Untagged) ?? throw new JsonException("The wrapper holds no record.");

            // What was read of the record stands; each entry left out is told, and so is whatever else would not be written
            // back as it was read. The saved text is kept as it was.
            foreach (var loss in salvage.Told(member, Session.Embed(record)))
                dataProvider.KeepAside(problem + loss);
            return record;
        }
        catch (Exception damage)
        {
            dataProvider.KeepAside(problem + Quoted.Message(damage.Message));
            return null;
        }
    }

    // A typed record is known by its place in the session: a tag that names anything else is damage of the tag alone. So is a
    // member of one of its lists, which hold nothing but their tag and their elements.
    private static JToken Tagged<T>(JToken record, Salvage salvage)
    {
        var identity = SaveTags.IdentityOf(typeof(T));
        if (record is not JObject members)
            return record;
        if (members["$type"] is { } tag && (tag as JValue)?.Value as string != identity)
        {
            salvage.Note("$type", $"{Quoted.Message(tag.ToString(Formatting.None))} is not the tag of {typeof(T).Name}.");
            members["$type"] = identity;
        }

        foreach (var list in members.DescendantsAndSelf().OfType<JObject>().Where(each => each.ContainsKey("$values")).ToList())
        {
            foreach (var stranger in list.Properties().Where(member => member.Name is not ("$type" or "$values")).ToList())
            {
                salvage.Note(stranger.Path, "A list holds nothing but its tag and its elements.");
                stranger.Remove();
            }
        }

        return record;
    }

    // A wrapped record is written without tags: one at its top is damage of the tag alone, which would name another class.
    private static void Untagged(JObject record, Salvage salvage)
    {
        if (record.Property("$type") is { } tag)
        {
            salvage.Note("$type", "A wrapped record holds no tag.");
            tag.Remove();
        }
    }

    private T CreateInstance<T>()
        where T : class, new() => _factories.GetValueOrDefault(typeof(T))?.Create() as T ?? new();

    // A header that cannot be read costs itself alone: the session is still the saved game.
    private T ReadHeader<T>(JObject? root, string name, Func<T> fallback)
    {
        if (Member(root, name) is not { } member)
            return fallback();
        try
        {
            return TypedJsonSerializer.Convert<T>(member);
        }
        catch (Exception damage) when (damage is JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            dataProvider.KeepAside($"{Problem}{name}: {Quoted.Message(damage.Message)}");
            return fallback();
        }
    }

    private void TellStrangers(JObject? root, DataAggregator records)
    {
        string[] known = [Session.IdKey, Session.CreatedAtKey, Session.LoadedAtKey, .. records.GetAll().Select(record => SaveTags.ShortTagOf(record.GetType()))];
        foreach (var member in root?.Properties() ?? [])
        {
            if (!known.Contains(member.Name) && !Retired.Contains(member.Name))
                dataProvider.KeepAside($"{Problem}{Quoted.Of(member.Name)}: it has no place in the session, and is left out");
        }
    }

    private static JToken? Member(JObject? root, string name) =>
        root?[name] is { Type: not JTokenType.Null } member ? member : null;
}
