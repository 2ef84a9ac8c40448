using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// Every class that a save file may name, under its tag. The tags are the file format: they stay as they are when a class is
/// renamed or moved, and a file can have nothing created that is not listed here.
/// </summary>
public sealed class SaveTags : ISerializationBinder
{
    private const string Module = "Tarnwick.Laundry";
    private const string LaundryRecords = "_MainProject.Source._Scripts.Data.LaundryData.";

    private static readonly Dictionary<Type, string> Tags = new()
    {
        [typeof(FinanceCollection)] = "Tarnwick.Iternal.Finances.FinanceCollection",
        [typeof(RankModel)] = "RankModel",
        [typeof(DayModel)] = "DayModel",
        [typeof(LaundryName)] = "LaundryName",
        [typeof(ItemData)] = "ItemData",
        [typeof(WarehouseData)] = "WarehouseData",
        [typeof(TrashData)] = "TrashData",
        [typeof(InvoiceData)] = "InvoiceData",
        [typeof(EmployeeData)] = "EmployeeData",
        [typeof(RoomData)] = "RoomData",
        [typeof(CafeData)] = "CafeData",
        [typeof(CreditData)] = "CreditData",
        [typeof(QuestData)] = "QuestData",
        [typeof(LicenseData)] = LaundryRecords + "LicenseData",
        [typeof(BoxesData)] = LaundryRecords + "BoxesData",

        [typeof(ConsumablesBoxItemData)] = LaundryRecords + "ConsumablesBoxItemData",
        [typeof(FurnitureBoxItemData)] = LaundryRecords + "FurnitureBoxItemData",
        [typeof(Vector3S)] = "Vector3S",
        [typeof(List<BoxItemData>)] = "BoxList",
        [typeof(List<int>)] = "NumberList",
        [typeof(List<string>)] = "TextList",
        [typeof(Dictionary<string, byte[]>)] = "BytesByText",

        [typeof(DeviceDTO)] = "DeviceDTO",
        [typeof(WashingMachineDTO)] = "WashingMachineDTO",
        [typeof(RackDTO)] = "RackDTO",
        [typeof(FurnitureDTO)] = "FurnitureDTO",
        [typeof(CashRegisterDTO)] = "CashRegisterDTO",
        [typeof(ConsumableDTO)] = "ConsumableDTO",
        [typeof(PlaceholderItemDTO)] = "PlaceholderItemDTO",

        [typeof(WaitInQueueClientTask)] = "_MainProject.Source._Scripts.NPC.New.BehaviorTrees.Tasks.WaitInQueueClientTask",
    };

    private static readonly Dictionary<string, Type> Classes = Tags.Keys.ToDictionary(IdentityOf);

    /// <summary>Every class that a save may name.</summary>
    public static IEnumerable<Type> Saved => Tags.Keys;

    public static string TagOf(Type type) =>
        Tags.GetValueOrDefault(type) ?? throw new JsonSerializationException($"{type.Name} has no save tag.");

    /// <summary>The last word of the tag, which a record is filed under in the session.</summary>
    public static string ShortTagOf(Type type) => TagOf(type).Split('.')[^1];

    /// <summary>The tag with the module's name, as a "$type" member holds it.</summary>
    public static string IdentityOf(Type type) => $"{TagOf(type)}, {Module}";

    public static bool IsKnown(string identity) => Classes.ContainsKey(identity);

    /// <summary>The class with this identity, provided that it is a <typeparamref name="T"/>.</summary>
    public static Type ClassOf<T>(string identity) =>
        Classes.TryGetValue(identity, out var type) && type.IsAssignableTo(typeof(T))
            ? type
            : throw new JsonSerializationException($"\"{identity}\" is not a saved {typeof(T).Name}.");

    // Whether the class fits the member that is being read is checked by the JSON reader itself.
    Type ISerializationBinder.BindToType(string? assemblyName, string typeName) => ClassOf<object>($"{typeName}, {assemblyName}");

    void ISerializationBinder.BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (Module, TagOf(serializedType));
}
