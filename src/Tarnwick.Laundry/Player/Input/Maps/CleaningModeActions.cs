/*
 * Defines the one action of the cleaning mode and passes it to OnClean of the receiver. Its
 * controls are also those of Interact in GameplayActions.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface ICleaningModeActions
{
    void OnClean(UserAction action);
}

public sealed class CleaningModeActions : ActionMap<ICleaningModeActions>
{
    public CleaningModeActions()
        : base("CleaningMode")
    {
        Clean = Define(new(nameof(Clean), Gesture.Press, MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnClean(action));
    }

    public UserAction Clean { get; }
}
