/*
 * Builds two shop pages from templates, sets them into the open tablet and checks which items they
 * show for a given licence state and category filter. AddPage creates and initialises a page while
 * it is hidden, and Show then switches the tablet to it; filters and cells are read only after
 * that. The player is started in the constructor, so both tests begin from the same fresh game
 * with money in hand.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Tablet;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Hud.Tablet.Shop;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;
using LicensedShop = Tarnwick.Laundry.Hud.Tablet.Shop.Licensed.ShopTabletWindow;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>The two shop pages that filter by licence, set into the game's tablet beside its own pages.</summary>
public sealed class TabletShopPagesTests : IDisposable
{
    private static readonly ItemConfig Licensed = MachineItems.Washers[0];
    /// <summary>
    /// Together with the washer above it gives one item on each side of the licence check in a
    /// newly started game.
    /// </summary>
    private static readonly ItemConfig Unlicensed = MachineItems.Washers[2];
    private static readonly ItemConfig Chair = FurnishingItems.PlasticChair;
    private static readonly ItemConfig Shelving = RackItems.SmallShelving;

    private readonly Player _player = new();

    public TabletShopPagesTests() => _player.StartFrom(new() { Money = 1000 });

    private TabletPopUp Tablet => _player.Tablet;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheLicensedShopShowsOnlyLicensedCellsAndEveryCategoryAgainAtEachOpening()
    {
        // The content mixes a licensed washer, an unlicensed one and a chair, so that a page that
        // did not filter would show three cells.
        var page = AddPage<LicensedShop>(new Template("Licensed shop", root =>
        {
            var tabs = root.Row();
            var (all, seats, lamps) = (tabs.Tab("Tablet/all"), tabs.Tab("Tablet/furniture"), tabs.Tab("Tablet/lighting"));
            root.Add(new LicensedShop
            {
                Sprite = Icon.Store,
                NameTerm = "Tablet/shop",
                Content = new() { ItemConfigs = [Licensed, Unlicensed, Chair] },
                PrefabProducElement = TabletScreen.ShopCell,
                ParentProduct = root.Column(),
                TabGroup = root.Add(new TabGroup([Tab(all), Tab(seats), Tab(lamps)])),
                AllButton = all.Button.Button,
                FurnitureButton = seats.Button.Button,
                LightingButton = lamps.Button.Button,
            });
        }));
        Show(page);

        Assert.Equal([Licensed], Shown(page.Cells));

        page.OnClickLightingTab();
        Assert.Empty(Shown(page.Cells));
        // This handler sets the filter to devices, as the check of the filter below confirms,
        // which is why the washer comes back here.
        page.OnClickFurnitureTab();
        Assert.Equal([Licensed], Shown(page.Cells));
        Assert.Equal([ItemCategory.Devices], page.Filter);

        // Leaves a narrowed filter behind before closing, so the four categories found after
        // reopening must have been restored by the opening.
        page.OnClickDecorTab();
        _player.Click("Close");
        _player.Wait(0.6f);
        _player.Press(Shortcut.Tablet);
        _player.Wait(0.6f);
        Assert.Equal(4, page.Filter.Count);
    }

    [Fact]
    public void TheFilteredShopSortsByLicenceAndHidesWhatIsLockedOrOutsideItsCategories()
    {
        var page = AddPage<ShopFilteredTabletWindow>(new Template("Filtered shop", root => root.Add(new ShopFilteredTabletWindow
        {
            Sprite = Icon.Store,
            NameTerm = "Tablet/shop",
            Content = new() { ItemConfigs = [Unlicensed, Chair, Licensed] },
            PrefabProducElement = TabletScreen.ShopCell,
            ItemCardWidgetPrefab = TabletScreen.DeviceCard,
            ParentProduct = root.Column(),
            Filter = [ItemCategory.Devices],
        })));
        Show(page);

        // The licensed washer is last in the content, so it can come first only by sorting.
        Assert.Equal(Licensed, page.Cards.Keys.First().Config);
        // The first is licensed and of the filtered category; the unlicensed washer fails on its
        // licence and the chair on its category. Hidden items keep their cards.
        Assert.Equal([true, false, false], page.Cards.Keys.Select(data => data.IsVisible.Value));
        // The page keeps card data of its own, apart from the storage that feeds the carts.
        Assert.DoesNotContain(page.Cards.Keys, data => _player.See<ITabletStorageService>().GetAllItems().Values.Contains(data));
        // The shelving is not in this page's content, so the level is worked out for any item
        // passed in.
        Assert.Equal(3.5f, page.GetLicenseLevelForItem(Shelving));
        Assert.False(page.Cards.Values.Last().Owner.IsActiveSelf);
    }

    /// <summary>
    /// Puts the page under the same parent as the current one, hides it, and runs both initialisers
    /// before anything shows it. It borrows the last page's tab button and passes no sound node.
    /// </summary>
    private T AddPage<T>(Template template)
        where T : TabletContent
    {
        _player.OpenTablet();
        var display = Tablet.CurrentTabletContent!.Owner.Parent!;
        var page = _player.World.Scenes.Active.Container.Instantiate(template, display).Require<T>();
        page.HideImmediate();
        page.Init(Tablet, Tablet.Pages[^1].ButtonTab!, null);
        page.Init();
        return page;
    }

    private void Show(TabletContent page)
    {
        Tablet.SwitchTabletContent(page);
        // Lets the switch finish before cells and visibility are read.
        _player.Wait(0.4f);
    }

    /// <summary>
    /// Attaches the tablet's tab component to the button that the template made, handing it the
    /// icons for the active and inactive states.
    /// </summary>
    private static TabTablet Tab(Tab tab) =>
        tab.Button.Owner.Add(new TabTablet { Button = tab.Button.Button, ActiveIcon = tab.Active, NonActiveIcon = tab.Inactive });

    /// <summary>
    /// Takes only cells that are switched on, in their order in the page, since filtered cells may
    /// stay in the list while hidden.
    /// </summary>
    private static List<ItemConfig> Shown(IEnumerable<ProductInternetUI> cells) =>
        [.. cells.Where(cell => cell.Owner.IsActiveSelf).Select(cell => cell.ItemConfig!)];
}
