using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The equipment that stands in the laundry.</summary>
public sealed class ItemData : IData
{
    private IItemHandler? _itemHandler;
    private EquipmentBuilder? _builder;

    [JsonProperty("ItemsInLaundry", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<ItemDataWrapper> Items { get; set; } = [];

    /// <summary>The item that a view stands on.</summary>
    public static Guid? GetLinkedParent(Item view) => view.Raycastable.Implements<IPlaceableOnTop>()?.Parent?.Guid;

    public static Guid? GetLinkedChild(Item view) => view.Raycastable.Implements<IPlaceableOnTop>()?.Child?.Guid;

    /// <summary>Starts to rebuild the loaded equipment. Once that is done, a save writes what the registry holds.</summary>
    public void Init(IItemHandler itemHandler, EquipmentBuilder builder)
    {
        (_itemHandler, _builder) = (itemHandler, builder);
        builder.CreateAll([.. Items]).Forget();
    }

    public List<ItemDataWrapper> PrepareData()
    {
        // Halfway through the restore, the registry holds only some of the laundry.
        if (_itemHandler is not { } handler || _builder is not { CreateItemsRecoverEquipmentProcess.IsComplete: true })
            return Items;

        return [.. handler.GetAllItemDTOs().Select(dto => Describe(dto, handler.GetView(dto.Guid))), .. _builder.Unrestored];
    }

    public object Clone() => new ItemData { Items = Items.ConvertAll(item => (ItemDataWrapper)item.Clone()) };

    private static ItemDataWrapper Describe(ItemDTO dto, Item? view) => view is null
        ? throw new InvalidOperationException($"Item {dto.Guid} has no view.")
        : new(view.ActualPosition, view.ActualRotation, dto, GetLinkedParent(view));

    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => Items = PrepareData();
}
