using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>What the staff scenarios do and look at: hiring on the tablet, the bodies out at work, and the laundry's one register.</summary>
internal static class StaffSight
{
    /// <summary>Every body that a strategy has out, of every job.</summary>
    public static List<NPC> StaffBodies(this Player player) =>
        [.. player.See<NPCProducer>().Strategies.Values.Cast<CreationStrategy>().SelectMany(strategy => strategy.ActiveNPCs)];

    /// <summary>Hires a cashier, a repairer and a cleaner on the tablet's staff page, and goes back from it.</summary>
    public static void HireOneOfEach(this Player player)
    {
        player.OpenTablet("Staff");
        foreach (var kind in (string[])["Cashier", "Repairer", "Cleaner"])
        {
            player.Click(kind);
            player.Wait(0.2f);
            player.Click("Staff/hire");
            player.Wait(0.2f);
        }

        player.Click("Tablet/back");
    }

    public static CashRegisterView TheRegister(this Player player) => player.See<CashRegisterHandler>().GetAllQueues()[0].CashRegister!;

    public static bool IsAtTheRegister(this Player player, NPC cashier) =>
        player.TheRegister().HasEmployee && Vector3.Distance(cashier.Owner.Position, player.TheRegister().EmployeePoint.Position) < 0.5f;
}
