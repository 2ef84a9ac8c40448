/*
 * Creates the InputGUIDrawer from the installed input services and the given prompts, and
 * registers it with the container.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>It follows the <see cref="InputInstaller"/>.</summary>
public sealed class InputGUIInstaller : Installer
{
    public required InputConfig InputConfig { get; init; }

    /// <summary>
    /// Both services are resolved here and now, not on first use, so their bindings must already
    /// exist.
    /// </summary>
    public override void InstallBindings() =>
        Container.BindAll(
            new InputGUIDrawer(Container.Resolve<ICommandExpector>(), Container.Resolve<ControlSchemeTracker>(), InputConfig));
}
