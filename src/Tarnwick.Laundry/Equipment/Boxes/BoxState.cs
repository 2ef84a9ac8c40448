/*
 * Tells whether a box's body is simulated or held kinematic.
 */
namespace Tarnwick.Laundry.Equipment.Boxes;

public enum BoxState
{
    Physical = 0,
    Static = 1,
}
