/*
 * Checks that ReserveService clears a device shared by two customers at the start of a new day,
 * forcing its release once and only if someone still holds it.
 */
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Game;

public sealed class ReserveServiceTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("A", 1)]
    [InlineData("AB", 0)]
    public void ANewDayFreesARackOnceIfAnyOfItsTwoCustomersStillHoldsIt(string whoLetGo, int forcedReleases)
    {
        ReserveService service = new();
        SharedDevice rack = new();
        var customers = "AB".ToDictionary(name => name, _ => new SampleCustomer());
        // A reserves twice but counts as one holder: in the "AB" case a single release by each
        // customer leaves nothing to force.
        foreach (var name in "AAB")
            service.Reserve(rack, customers[name], isReserve: true);
        foreach (var name in whoLetGo)
            service.Reserve(rack, customers[name], isReserve: false);

        service.UnreserveAll();
        // The second call finds nothing reserved and must not force another release.
        service.UnreserveAll();

        Assert.Equal((false, forcedReleases), (rack.IsReserved, rack.ForcedReleases));
    }
}
