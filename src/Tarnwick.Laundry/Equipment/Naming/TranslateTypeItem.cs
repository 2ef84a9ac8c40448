using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Naming;

/// <summary>The phrase that names each type of item.</summary>
public sealed record TranslateTypeItem(IReadOnlyList<KeyTranslate> TypesKey)
{
    public string GetKey(ItemType itemType) => TypesKey.FirstOrDefault(entry => entry.Type == itemType)?.Key ?? "loc_type_object";
}

public sealed record KeyTranslate(ItemType Type, string Key);
