/*
 * Starts the benchmark's game at full capacity, lets it run for a second, and then finds the
 * washers, dryers and ironing boards by their views. It compares their number with the capacity
 * and their positions with the floor plan.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios;

/// <summary>The fullest laundry that the benchmark builds, which a fault in its plan would quietly thin out.</summary>
public sealed class CrowdedLaundryTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EveryMachineStandsInsideTheLaundryAndEveryDryerOnAWasher()
    {
        _player.StartFrom(CrowdedLaundry.Game(CrowdedLaundry.Capacity));
        _player.Wait(1f);

        var root = _player.World.Scenes.Active.Root;
        var (washers, dryers, boards) =
            (root.GetAllInChildren<WashingMachineView>(), root.GetAllInChildren<DryerView>(), root.GetAllInChildren<IroningBoardView>());
        // A machine that was not built would break no check of position; only the total shows that
        // it is missing.
        Assert.Equal(CrowdedLaundry.Capacity, washers.Count + dryers.Count + boards.Count);
        Assert.All([.. washers.Select(each => each.Owner), .. dryers.Select(each => each.Owner), .. boards.Select(each => each.Owner)], Inside);
        // The height of the dryer's origin is what tells a stacked dryer from one on the floor.
        Assert.All(dryers, dryer => Assert.True(dryer.Owner.Position.Y > 0.5f, $"{dryer.Owner} stands on the floor."));
    }

    /// <summary>
    /// The plan is flat: the machine's X and Z are looked up in it, and its height plays no part.
    /// </summary>
    private static void Inside(SceneObject machine) =>
        Assert.True(SitePlan.Laundry.Contains(new(machine.Position.X, machine.Position.Z)), $"{machine} stands at {machine.Position}.");
}
