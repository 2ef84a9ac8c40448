using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>Makes the scene's windows under its own object, once every installer has run, and binds each by its class.</summary>
public sealed class ViewportInstaller : Installer
{
    private ViewportHandler _viewportHandler;

    /// <summary>In the order in which they are made and drawn.</summary>
    public required IReadOnlyList<Template> Windows { get; init; }

    public IReadOnlyList<SubInstaller> SubInstallers { get; init; } = [];

    public override void InstallBindings()
    {
        _viewportHandler = Container.Create<ViewportHandler>();
        Container.Bind<IViewportHandler>(_viewportHandler);
        InstallSubs();
    }

    protected override void OnCreated()
    {
        InitWindows();
        _viewportHandler.Init();
        InitSubs();
    }

    protected override void OnDestroyed() => _viewportHandler.Dispose();

    private void InstallSubs()
    {
        foreach (var subInstaller in SubInstallers)
            subInstaller.InstallBindings(Container);
    }

    private void InitSubs()
    {
        foreach (var subInstaller in SubInstallers)
            subInstaller.Init();
    }

    private void InitWindows()
    {
        foreach (var template in Windows)
        {
            if (!Container.Instantiate(template, Owner).TryGet<Window>(out var window))
                continue;

            _viewportHandler.Register(window);
            Container.BindAll(window);
        }
    }
}
