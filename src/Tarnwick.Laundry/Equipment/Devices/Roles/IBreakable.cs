/*
 * Something that damage wears down until it counts as broken.
 */
namespace Tarnwick.Laundry.Equipment.Devices.Roles;

public interface IBreakable
{
    bool IsBreak { get; }

    void Break(float damage);
}
