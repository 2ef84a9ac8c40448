/*
 * Builds the player's input for a scene and binds it in the container. One ActionKeyInput is
 * shared by the scheme tracker and the context handler, so both work on the same actions. The
 * handler receives the strategies, is put in the SYSTEM context, and only then is bound.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Contexts.Strategies;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Maps;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Input;

public sealed class InputInstaller : Installer
{
    public required InputController InputController { get; init; }

    /// <summary>A scene in which nothing is held down, such as the menu, needs none.</summary>
    public IInteractionHoldView? InteractionHoldView { get; init; }

    public override void InstallBindings()
    {
        // Left unbound when absent, which works as long as no hold that shows the view is
        // subscribed.
        if (InteractionHoldView is not null)
            Container.Bind(InteractionHoldView);
        Container.Bind<ICursorHandler, CursorHandler>();
        Container.Bind<PlayerAttention>();

        var actions = new ActionKeyInput();
        var tracker = new ControlSchemeTracker(actions, Container.Resolve<UserInput>());
        Container.BindAll(tracker);

        // The gameplay and viewport strategies get the same controller that is bound below, so a
        // context change switches the inputs that the rest of the game reads.
        var handler = new InputContextHandler(actions, tracker,
        [
            new SystemInputStrategy(),
            new GameplayInputStrategy(InputController),
            new ViewportInputStrategy(InputController),
            new BuildingInputStrategy(),
            new RepairInputStrategy(),
            new CleaningInputStrategy(),
            new CollectCoinInputContext(),
            new EquipmentInputStrategy(),
            new PaintingInputStrategy(),
        ]);
        handler.SetContext(InputContextType.SYSTEM);
        // One handler serves both interfaces, so they share the current context.
        Container.Bind<IInputContextHandler>(handler);
        Container.Bind<ICommandExpector>(handler);
        Container.Bind<IInputBinder, InputBinder>();
        Container.Bind<IInputController>(InputController);
    }
}
