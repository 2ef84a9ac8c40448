using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

public sealed class ClientsSessionData
{
    /// <summary>The washing machines that stand in the laundry.</summary>
    public int AllMachinesCounter { get; set; }

    public Dictionary<IOrderOwner, int> ReservedMachines { get; } = [];

    /// <summary>At most one customer, with the number of machines that they wait for.</summary>
    public Dictionary<IOrderOwner, int> WaitingClients { get; } = [];
}
