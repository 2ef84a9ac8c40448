using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Sound;

/// <summary>Binds the scene's sound source. The installer that binds the <see cref="ISoundListener"/> must come first.</summary>
public sealed class SoundInstaller : Installer
{
    public required SoundCollection Collection { get; init; }

    public override void InstallBindings()
    {
        var source = new SoundSource(Collection, Container.Resolve<VolumeHandler>(), Owner, Container.Resolve<AudioSystem>());
        source.SetListener(Container.Resolve<ISoundListener>());
        source.SetActive(true);
        Container.Bind<Source<SoundEnum>>(source);
        Container.Bind<IDisposable>(source);
    }
}
