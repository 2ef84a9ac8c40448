/*
 * Builds the MusicSource on this installer's object and binds it, then creates the handlers that
 * play through it. The VolumeHandler must already be resolvable.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Sound.Music;

/// <summary>Binds the scene's music source and, when the scene starts, sets its music handlers going.</summary>
public sealed class MusicInstaller : Installer
{
    public required MusicCollection Collection { get; init; }
    public required IReadOnlyList<Template<MusicHandlerComponent>> MusicHandlers { get; init; }

    public override void InstallBindings()
    {
        var source = new MusicSource(Collection, Owner, Container.Resolve<VolumeHandler>());
        // A new source is inactive and ignores Play, so it is switched on before any handler can
        // use it.
        source.SetActive(true);
        Container.Bind<Source<MusicEnum>>(source);
        Container.Bind<IDisposable>(source);
    }

    protected override void OnStart()
    {
        // Init comes after creation because it may play at once, which needs the injected node.
        foreach (var handler in MusicHandlers)
            Container.Instantiate(handler, Owner).Init();
    }
}
