/*
 * Window handlers that pass their work on to child widgets. Show refreshes the page widget first
 * and then the cart, where the window has one. Hide is empty in these windows, so whatever the
 * widgets hold, such as the chosen segment, is kept until the next Show.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Tablet.Cart;

namespace Tarnwick.Laundry.Hud.Tablet.Pagination;

/// <summary>Consumables: one list of cards and the cart.</summary>
public sealed class TabletConsumablesWindow : Component, ITabletWindowHandler
{
    public required PaginationPageWidget PaginationWidget { get; init; }
    public required ShoppingCartWidget ShoppingCartWidget { get; init; }

    public void Initialize()
    {
        PaginationWidget.Initialize();
        ShoppingCartWidget.Initialize();
    }

    public void Show()
    {
        PaginationWidget.UpdateView();
        ShoppingCartWidget.UpdateView();
    }

    public void Hide()
    {
    }
}

/// <summary>Decor: one list of cards and the cart.</summary>
public sealed class TabletDecorWindow : Component, ITabletWindowHandler
{
    public required PaginationPageWidget PaginationWidget { get; init; }
    public required ShoppingCartWidget ShoppingCartWidget { get; init; }

    public void Initialize() => ShoppingCartWidget.Initialize();

    public void Show()
    {
        PaginationWidget.UpdateView();
        ShoppingCartWidget.UpdateView();
    }

    public void Hide()
    {
    }
}

/// <summary>Machines and racks: a segment per category, and the cart.</summary>
public sealed class TabletDevicesWindow : Component, ITabletWindowHandler
{
    public required PaginationWidget PaginationWidget { get; init; }
    public required ShoppingCartWidget ShoppingCartWidget { get; init; }

    public void Initialize()
    {
        // Must run before the first Show: the default segment is chosen through its toggle's
        // event, which is subscribed to here.
        PaginationWidget.Initialize();
        ShoppingCartWidget.Initialize();
    }

    public void Show()
    {
        PaginationWidget.UpdateView();
        ShoppingCartWidget.UpdateView();
    }

    /// <summary>
    /// The chosen segment stays in the widget's LastActive, so the next Show returns to it.
    /// </summary>
    public void Hide()
    {
    }
}

/// <summary>Licences and rooms: segments without a cart.</summary>
public sealed class TabletUpgradesWindow : Component, ITabletWindowHandler
{
    public required PaginationWidget PaginationWidget { get; init; }

    public void Initialize() => PaginationWidget.Initialize();

    /// <summary>
    /// On the first showing no segment is recorded, so this selects the first one; later showings
    /// reactivate the recorded page.
    /// </summary>
    public void Show() => PaginationWidget.UpdateView();

    public void Hide()
    {
    }
}
