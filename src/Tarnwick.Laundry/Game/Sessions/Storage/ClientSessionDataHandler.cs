using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

public sealed class ClientSessionDataHandler(ISessionStorage<ClientsSessionData> storage)
    : IClientSessionDataHandler, IEarlyContainerConstructable
{
    // A loop, because waiting customers ask every frame and summing a sequence allocates.
    public int ReservedMachinesSum
    {
        get
        {
            var sum = 0;
            foreach (var reserved in Data.ReservedMachines.Values)
                sum += reserved;
            return sum;
        }
    }

    private ClientsSessionData Data => storage.Data;

    public bool TryReserveMachines(IOrderOwner owner, int amount)
    {
        if (!HasFreeMachines(amount))
            return false;

        SetReservedMachines(owner, GetReservedMachines(owner) + amount);
        SignalsHub.DispatchAsync(new ReservedMachinesCountChangedSignal());
        return true;
    }

    public void ReleaseReservedMachines(IOrderOwner owner, int amount)
    {
        if (Data.ReservedMachines.Remove(owner, out var reserved) && reserved > amount)
            SetReservedMachines(owner, reserved - amount);
        SignalsHub.DispatchAsync(new ReservedMachinesCountChangedSignal());
    }

    public void AddMachine() => CountMachines(1);

    public void RemoveMachine() => CountMachines(-1);

    public int GetReservedMachines(IOrderOwner owner) => Data.ReservedMachines.GetValueOrDefault(owner);

    public void SetReservedMachines(IOrderOwner owner, int amount) => Data.ReservedMachines[owner] = amount;

    public bool IsClientWaiting(IOrderOwner owner) => Data.WaitingClients.ContainsKey(owner);

    public bool TryReleaseWaitingClient(IOrderOwner owner, out int needMachines) =>
        Data.WaitingClients.Remove(owner, out needMachines);

    public bool IsAnyClientWaiting() => Data.WaitingClients.Count > 0;

    public void SetWaiting(IOrderOwner owner, int amount)
    {
        if (!IsAnyClientWaiting())
            Data.WaitingClients.Add(owner, amount);
    }

    public bool HasFreeMachines(int amount) => Data.AllMachinesCounter - ReservedMachinesSum >= amount;

    public void ResetClients()
    {
        Data.ReservedMachines.Clear();
        Data.WaitingClients.Clear();
    }

    private void CountMachines(int change)
    {
        Data.AllMachinesCounter += change;
        SignalsHub.DispatchAsync(new AllMachinesCountChangedSignal());
    }
}
