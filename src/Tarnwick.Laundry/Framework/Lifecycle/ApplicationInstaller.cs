/*
 * Creates one ApplicationHandler and binds it under its focus, pause and quit interfaces, then
 * binds the randomizer and the volume handler.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Lifecycle;

/// <summary>Binds what exists once per run, above all scenes.</summary>
public sealed class ApplicationInstaller : Installer
{
    public Template<ApplicationHandler> ApplicationHandler { get; init; } =
        new("ApplicationHandler", root => root.Add(new ApplicationHandler()));

    public override void InstallBindings()
    {
        // The three bindings share this instance, so a quit notice, for example, cancels the same
        // token source that users of IApplicationQuitHandler hold.
        var handler = ApplicationHandler.Instantiate();
        Container.Bind<IApplicationFocusHandler>(handler);
        Container.Bind<IApplicationPauseHandler>(handler);
        Container.Bind<IApplicationQuitHandler>(handler);
        handler.Init();

        Container.Bind<IRandomizer>(new GlobalRandomizer());
        Container.Bind(new VolumeHandler());
    }
}
