using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Input.Bindings;

namespace Tarnwick.Laundry.Player.Modes;

/// <summary>Composes what the modes share, and starts play in the normal one.</summary>
public sealed class GameModeInstaller : ServiceInstaller
{
    public override void InstallBindings()
    {
        Container.Bind(Container.Create<DisplayCommandsSystemMapAction>(Container.Create<SystemModeBinding>()));
    }

    protected override void OnStart() => SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
}
