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
    private readonly Dictionary<Type, IFactory<IData>> _factories = factories.ToDictionary(factory => factory.InstanceType);

    public Session GetOrCreateNew(JObject? root) => new(
        ReadHeader(root, Session.IdKey, Guid.NewGuid()),
        ReadHeader(root, Session.CreatedAtKey, Time.Now.UtcDateTime),
        ReadHeader(root, Session.LoadedAtKey, Time.Now.LocalDateTime),
        ReadRecords(root));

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
        Add<DayTally>();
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

        var problem = $"[LaundryDataBuilder] Ошибка при десериализации {name}: ";
        Salvage salvage = new(typeof(T));
        try
        {
            var record = typeof(T).IsAssignableTo(typeof(BaseData))
                ? TypedJsonSerializer.Convert<T>(TypedJsonSerializer.IsString(member, out var parsed) ? parsed : member.DeepClone(), salvage)
                : TypedJsonSerializer.JObjectToData<T>(member, salvage) ?? throw new JsonException("The wrapper holds no record.");

            // What was read of the record stands; each entry left out is told, and the saved text is kept as it was.
            foreach (var loss in salvage.Losses)
                dataProvider.KeepAside(problem + loss);
            return record;
        }
        catch (Exception damage)
        {
            dataProvider.KeepAside(problem + Quoted.Message(damage.Message));
            return null;
        }
    }

    private T CreateInstance<T>()
        where T : class, new() => _factories.GetValueOrDefault(typeof(T))?.Create() as T ?? new();

    private static T ReadHeader<T>(JObject? root, string name, T fallback) =>
        Member(root, name) is { } member ? TypedJsonSerializer.Convert<T>(member) : fallback;

    private static JToken? Member(JObject? root, string name) =>
        root?[name] is { Type: not JTokenType.Null } member ? member : null;
}
