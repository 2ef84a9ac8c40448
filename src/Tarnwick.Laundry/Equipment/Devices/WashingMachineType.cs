/*
 * Numbers the washing programmes that a WashingMachine lists in its MachineTypes.
 */
namespace Tarnwick.Laundry.Equipment.Devices;

/// <summary>The washing programmes.</summary>
public enum WashingMachineType
{
    COTTON = 0,
    SYNTHETICS = 1,
    WOOL = 2,
    SPORTS_THING = 3,
    CHILDREN_THING = 4,
    DELICATE_THING = 5,
    DENIM_THING = 6,
    BED_THING = 7,
}
