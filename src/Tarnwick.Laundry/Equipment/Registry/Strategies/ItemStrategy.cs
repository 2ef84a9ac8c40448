/*
 * Casts the saved form to T in one place, so a subclass's GetModel needs no check of its own.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public abstract class ItemStrategy<T> : IItemStrategy
    where T : ItemDTO
{
    public abstract ItemType Type { get; }

    public virtual ItemCategory Category => ItemCategory.None;

    /// <summary>
    /// A form of another type throws here, before GetModel runs.
    /// </summary>
    public ItemModel GetItemModel(ItemDTO dto) =>
        GetModel(dto as T ?? throw new ArgumentException($"A {dto.GetType().Name} does not describe a {Type}.", nameof(dto)));

    public virtual bool IsUnlocked(ItemDataConfig config) => true;

    protected abstract ItemModel GetModel(T dto);
}
