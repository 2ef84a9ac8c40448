using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Player.Input.Bindings;

namespace Tarnwick.Laundry.Framework.Windows;

public sealed class ViewportWrapperInstaller : SubInstaller
{
    private Container _container;
    private DisplayCommandsSystemMapAction _displayCommands;

    public override void InstallBindings(Container container)
    {
        _container = container;
        _displayCommands = container.Resolve<DisplayCommandsSystemMapAction>();
        container.Resolve<IInputBinder>().Bind(container.Create<ViewportInputBinding>());

        var wrapper = container.Create<ViewportWrapper>();
        container.Bind<IViewportWrapper>(wrapper);
        container.Bind<IDisposable>(wrapper);
    }

    public override void Init() => _displayCommands.ShowingButtons(true);

    protected override void OnDestroyed() => _container.Unbind<IViewportWrapper>();
}
