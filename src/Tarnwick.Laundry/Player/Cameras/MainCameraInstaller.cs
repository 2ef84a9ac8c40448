/*
 * Binds one camera both as itself and as the sound listener, so both requests reach the same
 * object.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Player.Cameras;

public sealed class MainCameraInstaller(MainCamera mainCamera) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind(mainCamera);
        Container.Bind<ISoundListener>(mainCamera);
    }
}
