namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>The order in which one model's machines are offered: free ones, busy ones, then broken ones.</summary>
public static class MachineStackBuilder
{
    public static List<IMachineViewDTO> Sort(IEnumerable<IMachineViewDTO> machines)
    {
        List<IMachineViewDTO> free = [], busy = [], broken = [];
        foreach (var machine in machines)
            (machine.IsBroken ? broken : machine.IsUsing || machine.IsReserved ? busy : free).Add(machine);

        free.Sort(CompareByDurability);
        busy.Sort(CompareByStartTime);
        return [.. free, .. busy, .. broken];
    }

    /// <summary>The most durable first.</summary>
    public static int CompareByDurability(IMachineViewDTO a, IMachineViewDTO b) => b.Durability.CompareTo(a.Durability);

    /// <summary>The one that is done soonest first.</summary>
    public static int CompareByStartTime(IMachineViewDTO a, IMachineViewDTO b) =>
        (a.Timer?.RemainingTime ?? 0f).CompareTo(b.Timer?.RemainingTime ?? 0f);
}
