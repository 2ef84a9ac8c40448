/*
 * Empties the shelf and rack pairings; the rack models and their records are left as they are.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

public sealed class LaundrySessionStorage : SessionStorage<LaundrySessionData>, IEarlyContainerConstructable
{
    public override void Clear()
    {
        Data.RackShelves.Clear();
        Data.Racks.Clear();
    }
}
