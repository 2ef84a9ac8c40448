/*
 * Lets a user start a machine and open or shut it.
 */
namespace Tarnwick.Laundry.Equipment.Devices.Roles;

public interface INPCInteractive
{
    /// <summary>Starts a cycle.</summary>
    void Interact();

    void ToggleOpen(bool isOpen);
}
