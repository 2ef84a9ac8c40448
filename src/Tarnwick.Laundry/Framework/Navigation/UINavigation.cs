/*
 * Builds one action map with two actions, steering and submitting, each bound to both keyboard and
 * gamepad. UINavInputHandler subscribes to the actions' own events and enables, disables and
 * disposes the set; the lambdas given to Define instead pass an action to an IViewportActions
 * receiver.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>The keys that work the menus.</summary>
public sealed class UINavigation : ActionSet
{
    public UINavigation()
        : base(nameof(UINavigation)) => Viewport = Include(new ViewportActions());

    public interface IViewportActions
    {
        void OnNavigate(UserAction action);
        void OnSubmit(UserAction action);
    }

    public ViewportActions Viewport { get; }

    public sealed class ViewportActions : ActionMap<IViewportActions>
    {
        public ViewportActions()
            : base(nameof(Viewport))
        {
            var dpad = ActionBinding.Directions(
                [GamepadButton.DpadUp], [GamepadButton.DpadDown], [GamepadButton.DpadLeft], [GamepadButton.DpadRight]);

            // The action's value is a direction: UINavInputHandler reads positive Y as up and
            // negative X as left.
            Navigate = Define(new(nameof(Navigate), Gesture.Steer, ActionBinding.WasdAndArrows, dpad),
                static (receiver, action) => receiver.OnNavigate(action));
            Submit = Define(new(nameof(Submit), Gesture.Press, Key.Enter, GamepadButton.South),
                static (receiver, action) => receiver.OnSubmit(action));
        }

        public UserAction Navigate { get; }
        public UserAction Submit { get; }
    }
}
