/*
 * Carries two lists, unplaced items and service amounts, between the save and the live game. Init
 * hands the loaded entries one by one to the warehouse and the service handler, and sets aside
 * those that cannot go in. At each write the serializer's callback rebuilds both lists from the
 * live objects and the entries set aside. Before Init, the loaded lists are written as they stand.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Orders.Services;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>What has been bought and not placed, and the stock of services.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed class WarehouseData : IData
{
    // What was loaded but could not be taken in is written back as it is.
    private readonly List<WarehouseMeta> _unrestoredItems = [];
    private readonly List<ServiceMeta> _unrestoredStock = [];
    private Warehouse? _warehouse;
    private IServiceHandler? _serviceHandler;

    [JsonProperty("Warehouse"), JsonConverter(typeof(NestedTextConverter))]
    public List<WarehouseMeta> Items { get; set; } = [];

    [JsonProperty("Services"), JsonConverter(typeof(NestedTextConverter))]
    public List<ServiceMeta> Stock { get; set; } = [];

    /// <summary>Refills the warehouse and the stock, which from now on are what is saved.</summary>
    public void Init(IItemHandler itemHandler, Warehouse warehouse, IServiceHandler serviceHandler)
    {
        (_warehouse, _serviceHandler) = (warehouse, serviceHandler);
        foreach (var item in Items)
        {
            // Caught inside the loop, so an item that fails costs only itself and the rest are
            // still taken in.
            try
            {
                warehouse.Add(itemHandler.GetModel(item.ItemDTO));
            }
            catch (Exception failure)
            {
                Log.Warning($"Stored item {item.ItemDTO.Guid} cannot be rebuilt, and stays in the save: {Quoted.Message(failure.Message)}");
                _unrestoredItems.Add(item);
            }
        }

        foreach (var entry in Stock)
        {
            // An amount of -3, or any amount of a device service, is set aside and written back
            // unchanged. An amount of 0 passes and is added.
            if (entry.Amount >= 0 && !ServiceEnumExtensions.DeviceServices.Contains(entry.Service))
            {
                serviceHandler.Add(entry.Service, entry.Amount);
                continue;
            }

            Log.Warning($"The warehouse cannot hold {entry.AmountProperty}, which stays in the save.");
            _unrestoredStock.Add(entry);
        }
    }

    public List<WarehouseMeta> PrepareWarehouse() => _warehouse is null
        ? Items
        : [.. _warehouse.GetAllItemDTOs().Select(dto => new WarehouseMeta(dto)), .. _unrestoredItems];

    /// <summary>
    /// Without a handler the whole chain gives null, and the loaded Stock is returned. The zero
    /// filter comes before the set-aside entries are joined on, so a device service saved with 0 is
    /// still written back.
    /// </summary>
    public List<ServiceMeta> PrepareService() => _serviceHandler?.GetAll()
        .Where(stocked => stocked.Amount != 0)
        .Select(stocked => new ServiceMeta(stocked.ServiceEnum, stocked.Amount))
        .Concat(_unrestoredStock)
        .ToList() ?? Stock;

    /// <summary>
    /// The copy has neither live objects nor set-aside entries, so it writes the two lists as they
    /// stood here. Items are cloned one by one, while the stock entries are shared, being
    /// init-only.
    /// </summary>
    public object Clone() => new WarehouseData
    {
        Items = Items.ConvertAll(item => new WarehouseMeta((ItemDTO)item.ItemDTO.Clone())),
        Stock = [.. Stock],
    };

    /// <summary>
    /// Both lists are built before either is assigned, so if one cannot be built, both stay as they
    /// were.
    /// </summary>
    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => (Items, Stock) = (PrepareWarehouse(), PrepareService());

    [JsonObject(ItemRequired = Required.Always)]
    public sealed class WarehouseMeta
    {
        private ItemDTO? _itemDTO;
        /// <summary>
        /// Holds the tag and saved form from the serializer's constructor until AfterReading has
        /// run; meanwhile ItemDTO throws.
        /// </summary>
        private (string Tag, JObject Saved)? _unread;

        public WarehouseMeta(ItemDTO itemDTO) => _itemDTO = itemDTO;

        // The saved form is read once the entry is whole, as part of the same read of the record.
        [JsonConstructor]
        internal WarehouseMeta([JsonProperty("_type")] string tag, JObject itemDTO) => _unread = (tag, itemDTO);

        /// <summary>
        /// Derived from the item's runtime type at each write, so the tag agrees with the item
        /// beside it.
        /// </summary>
        [JsonProperty("_type")]
        internal string Tag => SaveTags.IdentityOf(ItemDTO.GetType());

        [JsonProperty("itemDTO")]
        public ItemDTO ItemDTO => _itemDTO ?? throw new InvalidOperationException("The item has not been read yet.");

        [OnDeserialized]
        private void AfterReading(StreamingContext context)
        {
            // Both fields change only once Read has returned; if it throws, the entry stays
            // unread.
            if (_unread is var (tag, saved))
                (_itemDTO, _unread) = (ItemDTO.Read(tag, saved, context), null);
        }
    }

    [JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
    public sealed record ServiceMeta(
        [property: JsonProperty("service")] ServiceEnum Service,
        [property: JsonProperty("amount")] int Amount)
    {
        public ServiceAmountProperty AmountProperty => new(Service, Amount);
    }
}
