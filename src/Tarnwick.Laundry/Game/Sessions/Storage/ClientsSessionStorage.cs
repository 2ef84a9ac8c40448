/*
 * Empties the customers' running state in place, so whoever holds the data object or one of its
 * collections sees it emptied too.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

public sealed class ClientsSessionStorage : SessionStorage<ClientsSessionData>, IEarlyContainerConstructable
{
    public override void Clear()
    {
        Data.AllMachinesCounter = 0;
        Data.ReservedMachines.Clear();
        Data.WaitingClients.Clear();
        Data.ActiveClients.Clear();
        Data.ClientsInQueues.Clear();
    }
}
