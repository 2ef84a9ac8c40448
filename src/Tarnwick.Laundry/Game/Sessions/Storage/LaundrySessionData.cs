using Tarnwick.Laundry.Equipment.Racks;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

public sealed class LaundrySessionData
{
    /// <summary>The records are the rack models' own, so every change is in the next save.</summary>
    public OrderedDictionary<RackShelfView, RackShelfData> RackShelves { get; } = [];

    public OrderedDictionary<RackView, RackModel> Racks { get; } = [];
}
