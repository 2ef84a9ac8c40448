using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>Binds the tablet's cart and the catalogue it sells from.</summary>
public sealed class TabletInstaller : Installer
{
    public required InternetShopDatabase Content { get; init; }

    public override void InstallBindings()
    {
        Container.Bind(Content);
        Container.BindAll<TabletStorageService>();
    }
}
