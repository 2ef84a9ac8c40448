using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Saves.Notices;

/// <summary>Belongs to the application, so that the notice is over whatever screen the player is on, in any scene.</summary>
public sealed class SavingNoticeInstaller : Installer
{
    public required Template Notice { get; init; }

    public override void InstallBindings() => Container.Instantiate(Notice, Owner);
}
