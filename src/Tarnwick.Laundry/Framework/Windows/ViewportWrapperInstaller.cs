/*
 * Binds the wrapper that handles the pause and back keys, then in Init shows the command buttons
 * and loads the laundry's name. Init uses what InstallBindings resolved, so it must run second; a
 * ViewportInstaller calls it once its windows are made and initialised.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Naming;

namespace Tarnwick.Laundry.Framework.Windows;

public sealed class ViewportWrapperInstaller : SubInstaller
{
    private Container _container;
    private DisplayCommandsSystemMapAction _displayCommands;
    private LaundryNameHandler _laundryNameHandler;
    private LaundryName _laundryNameData;

    public override void InstallBindings(Container container)
    {
        _container = container;
        _displayCommands = container.Resolve<DisplayCommandsSystemMapAction>();
        _laundryNameHandler = container.Resolve<LaundryNameHandler>();
        _laundryNameData = container.Resolve<IReadonlyAggregator>().GetData<LaundryName>();
        // Must come before the wrapper is created, because its constructor asks the binder for
        // this binding.
        container.Resolve<IInputBinder>().Bind(container.Create<ViewportInputBinding>());

        var wrapper = container.Create<ViewportWrapper>();
        container.Bind<IViewportWrapper>(wrapper);
        container.Bind<IDisposable>(wrapper);
    }

    public override void Init()
    {
        _displayCommands.ShowingButtons(true);
        _laundryNameHandler.LoadNameData(_laundryNameData);
    }

    protected override void OnDestroyed() => _container.Unbind<IViewportWrapper>();
}
