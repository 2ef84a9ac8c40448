using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>Binds the tablet's cart, the catalogue it sells from, and the relay of the goods' flights.</summary>
public sealed class TabletInstaller : Installer
{
    public required InternetShopDatabase Content { get; init; }

    public override void InstallBindings()
    {
        Container.Bind(Content);
        Container.BindAll<TabletStorageService>();
        Container.Bind(new WarehouseAnimHandler());
    }
}
