/*
 * Defines the one action of the money-collecting mode and passes it to OnCollect of the receiver.
 * It shares its controls with Clean and Interact, so the active maps decide which is heard.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface IMoneyCollectModeActions
{
    void OnCollect(UserAction action);
}

public sealed class MoneyCollectModeActions : ActionMap<IMoneyCollectModeActions>
{
    public MoneyCollectModeActions()
        : base("MoneyCollectMode")
    {
        Collect = Define(new(nameof(Collect), Gesture.Press, MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnCollect(action));
    }

    public UserAction Collect { get; }
}
