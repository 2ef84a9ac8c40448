using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

/// <summary>Counts the washing machines, and how many of them each customer has been promised.</summary>
public interface IClientSessionDataHandler
{
    int ReservedMachinesSum { get; }

    /// <summary>Adds to the owner's reservation, if that many are free.</summary>
    bool TryReserveMachines(IOrderOwner owner, int amount);

    void ReleaseReservedMachines(IOrderOwner owner, int amount);

    void AddMachine();

    void RemoveMachine();

    int GetReservedMachines(IOrderOwner owner);

    void SetReservedMachines(IOrderOwner owner, int amount);

    bool IsClientWaiting(IOrderOwner owner);

    bool TryReleaseWaitingClient(IOrderOwner owner, out int needMachines);

    bool IsAnyClientWaiting();

    /// <summary>Ignored while somebody is waiting already.</summary>
    void SetWaiting(IOrderOwner owner, int amount);

    bool HasFreeMachines(int amount);

    /// <summary>Forgets the customers; the machines stay counted.</summary>
    void ResetClients();
}
