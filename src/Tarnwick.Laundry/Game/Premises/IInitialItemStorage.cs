using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Premises;

public interface IInitialItemStorage
{
    /// <summary>What already stands in a new laundry.</summary>
    IReadOnlyList<PreLoadedItem> PreLoadedItems { get; }
}
