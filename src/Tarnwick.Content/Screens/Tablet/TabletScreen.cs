/*
 * Builds the tablet's frame, its column of tabs and the display for the pages, along with the
 * washing aids, machines and furnishings pages. Template is the entry point: it makes the staff
 * page and its tab at once and passes the other eight pages to TabletPopUp as templates. PageBody
 * gives pages here and in the neighbouring classes their heading and column. The cart pages are
 * put together from shared helpers: CardList for the goods, CardTop and Counter for the cards,
 * Cart for the order panel. Each helper attaches its own component to what it builds.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Tablet.Employees;
using Tarnwick.Content.Screens.Tablet.Invoices;
using Tarnwick.Content.Screens.Tablet.Licenses;
using Tarnwick.Content.Screens.Tablet.Loans;
using Tarnwick.Content.Screens.Tablet.Rooms;
using Tarnwick.Content.Screens.Tablet.Warehouse;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Hud.Tablet.Cards;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Hud.Tablet.Pagination;
using Tarnwick.Laundry.Hud.Tablet.Shop;
using Tarnwick.Laundry.Orders.Checkout;

namespace Tarnwick.Content.Screens.Tablet;

/// <summary>
/// The management tablet: a device in a dark bezel, with its tabs down the left of the screen and one page beside them. The
/// cart pages sell by the box through deliveries; the furnishings page buys straight into the warehouse.
/// </summary>
public static class TabletScreen
{
    /// <summary>
    /// The screen inside the bezel is 1136 wide and the tabs take 216, which leaves 920 for a page.
    /// With the cart's 300 gone, under 620 remains for the grid of cards, so widening a card can
    /// cost a column.
    /// </summary>
    private const float CardWidth = 200f;
    private const float CardHeight = 264f;
    private const float CartWidth = 300f;

    // Nine tabs, the brand and the two buttons below them fit the side column, at 720 lines and at 600, with a caption or
    // two on a second line.
    private const float TabHeight = 40f;
    /// <summary>
    /// Nine tabs of 40 and two buttons of 44 come to 448 of the 620 inside the bezel, so 172 is
    /// left for the brand, the gaps, the padding and any second lines.
    /// </summary>
    private const float SideButtonHeight = 44f;

    // The mark of the page shown stands at a tab's right end; the caption keeps clear of it, and takes a second line at the
    // same size where one is too short for it.
    private const float TabInset = 12f;
    private const float MarkSize = 22f;
    private const float CaptionLineHeight = 1.1f;

    /// <summary>What the cart pages sell: the washing aids, the machines and the shelving.</summary>
    public static InternetShopDatabase CartGoods { get; } = new()
    {
        ItemConfigs = [.. ConsumableItems.All, .. MachineItems.All, .. RackItems.All],
    };

    /// <summary>What the furnishings page sells.</summary>
    public static InternetShopDatabase Furnishings { get; } = new()
    {
        ItemConfigs = [.. FurnishingItems.Seats, .. FurnishingItems.Furniture, .. DecorItems.Decor, .. DecorItems.Lights],
    };

    /// <summary>
    /// One tab of the side column. The part that marks the page shown is a separate overlay, woken
    /// and put to sleep as a whole, so the tab's own icon and caption stay as they are.
    /// </summary>
    public static Template<ButtonTablet> TabButton { get; } = new("Tab", root =>
    {
        // The dark surface is set before anything is added, because parts take their ink from the
        // surface when they are made.
        var button = root.On(Surface.Dark).AsButton();
        // The right padding is the mark's width with a gap on either side of it, so the caption
        // ends before the mark. The height is a minimum and not a fixed one, which lets a tab grow
        // when its caption needs a second line.
        root.Padded(new(TabInset, Gap.Hair, Gap.Hair + MarkSize + Gap.Small, Gap.Hair)).Item.MinHeight = TabHeight;
        // The highlight is added ahead of the icon and caption so that it lies behind them.
        var selected = root.Overlay("Selected").Shape(Theme.Accent, Theme.ControlRadius).Owner;
        var selectedIcon = selected.Icon(null, MarkSize, Color.White.WithAlpha(0.22f)).Pinned(Alignment.Right, Gap.Hair);
        selected.SetActive(false);
        var icon = root.Icon(Icon.Tablet, 20f, Palette.Cream);
        var caption = root.Body().Bold().Wide();
        caption.LineHeight = CaptionLineHeight;
        // The row layout must already be on the root here; without one this line throws.
        root.Get<RowLayout>()!.Alignment = Alignment.Left;
        return root.Add(new ButtonTablet
        {
            Button = button,
            ImageButton = icon,
            SelectedImage = selectedIcon,
            NameLocalize = caption.Localised,
            SelectedGroup = selected,
            SoundTriggerEnter = button.Sounds,
        });
    });

    /// <summary>
    /// A shelving card has no details between its price and its counter. The spacer pushes the
    /// counter to the foot, so the buttons of neighbouring cards stand level.
    /// </summary>
    private static Template<ItemCardWidget> RackCard { get; } = new("Shelving card", root =>
    {
        var card = CardTop(root);
        card.Spacer();
        Counter(card);
        return root.Add(new ItemCardWidget());
    });

    /// <summary>
    /// A line of the cart is given its name and counter outright, unlike the goods cards, whose
    /// ItemCardWidget is added with nothing set.
    /// </summary>
    private static Template<ShoppingCartItemWidget> CartLine { get; } = new("Cart line", root =>
    {
        var row = root.AsRow(Gap.Small).Sized(height: 44f);
        var name = row.Caption().Bold().Tinted(row.Surface.Ink).OnOneLine().Wide();
        var counter = Counter(row, compact: true);
        return root.Add(new ShoppingCartItemWidget { NameLocalize = name.Localised, CardCounterWidget = counter });
    });

    private static Template<ItemCardWidget> ConsumableCard { get; } = new("Washing aid card", root =>
    {
        var card = CardTop(root);
        var details = card.Column(0f);
        // Both widgets sit on the same column, and each holds the caption it fills.
        details.Add(new ItemCardCountInStackWidget { Localize = details.Caption("Tablet/inPack").OnOneLine().Localised });
        details.Add(new ItemCardConsumableInStockWidget { Localize = details.Caption("Tablet/inStock").OnOneLine().Localised });
        card.Spacer();
        Counter(card);
        return root.Add(new ItemCardWidget());
    });

    /// <summary>A washing programme as its picture alone; the name is there for a reader of the screen.</summary>
    private static Template<TextWithIcon> Programme { get; } = new("Programme", root =>
    {
        var icon = root.AsRow(0f).Icon(null, 18f, root.Surface.Ink);
        var text = root.Caption().OnOneLine();
        // The label sleeps so that just the 18 wide icon shows, but it is still handed on below,
        // so its name can be set.
        text.Owner.SetActive(false);
        return root.Add(new TextWithIcon { Text = text, Localize = text.Localised, Icon = icon });
    });

    public static Template<ItemCardWidget> DeviceCard { get; } = new("Machine card", root =>
    {
        var card = CardTop(root);
        var stats = card.Row(Gap.Small);
        // The stat is built while the widget's initialiser runs, so its row exists before the
        // widget is attached. Stat names its parent a column, but here it is a row, and the two
        // stats stand side by side.
        stats.Add(new ItemCardDurabilityWidget { DurabilityLocalize = Stat(stats, Icon.Wrench, "Tablet/durability") });
        stats.Add(new ItemCardDurationWidget { DurationLocalize = Stat(stats, Icon.Clock, "Tablet/cycle") });
        // Add returns the component, so programmes is the group on this row and not the row
        // itself. The row has a set height and keeps its place even when a machine lists no
        // programmes.
        var programmes = card.Row(Gap.Hair).Sized(height: 20f).Add(new CharacteristicElementGroup { Prefab = Programme });
        card.Add(new ItemCardWashingMachineStatsWidget { CharacteristicElementGroup = programmes });
        card.Spacer();
        Counter(card);
        return root.Add(new ItemCardWidget());
    });

    /// <summary>
    /// A furnishing's cell has a button that buys one at once, in place of the counter on the cart
    /// cards. The bonus tag is pinned to the picture's corner and widens with its text.
    /// </summary>
    public static Template<ProductInternetUI> ShopCell { get; } = new("Shop item", root =>
    {
        var card = root.AsCard(Gap.Hair);
        var picture = card.Box("Picture").Sized(height: 104f);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        var icon = picture.Icon(null, 96f).Pinned(Alignment.Center);
        var tip = picture.Row(Gap.Hair).Pinned(Alignment.TopRight, Gap.Hair, Gap.Hair);
        tip.Shape(Palette.Leaf, 10f);
        tip.Padded(new(Gap.Small, 2f));
        tip.Icon(Icon.Star, 12f, Color.White);
        var bonus = tip.Caption().Bold().Tinted(Color.White).OnOneLine();
        var name = card.Body().Bold().OnOneLine();
        card.Spacer();
        var price = card.Heading().Tinted(Palette.Teal).OnOneLine();
        var pay = card.Button("Tablet/buyOne", Icon.Cart, ButtonStyle.Money);
        var cell = root.Add(new ProductInternetUI
        {
            LocalizationText = name.Localised,
            PriceProduct = price,
            ImageProduct = icon,
            PayButton = pay,
            TipBonusLabel = bonus,
            SoundTrigger = pay.Sounds,
        });
        return cell;
    });

    /// <summary>
    /// The goods take the width that the cart leaves. TabletConsumablesWindow is given no icon or
    /// name, so a PlainTabletContent beside it carries both for the tab.
    /// </summary>
    private static Template ConsumablesPage { get; } = new("Washing aids page", root =>
    {
        var body = PageBody(root, "Tablet/consumables", Icon.Bottle);
        var row = body.Row(Gap.Medium).Tall();
        var list = row.Column(Gap.Small).Wide().Tall();
        var page = CardList(list, ItemCategory.Chemicals, ConsumableCard);
        var cart = Cart(row);
        root.Add(new TabletConsumablesWindow { PaginationWidget = page, ShoppingCartWidget = cart });
        root.Add(new PlainTabletContent { Sprite = Icon.Bottle, NameTerm = "Tablet/consumables" });
    });

    /// <summary>
    /// Machines and shelving share one page and one cart. Each choice on the bar is paired with its
    /// list, and PaginationWidget receives the pairs with the bar's toggle group.
    /// </summary>
    private static Template DevicesPage { get; } = new("Machines page", root =>
    {
        var body = PageBody(root, "Tablet/machines", Icon.Shirt);
        var row = body.Row(Gap.Medium).Tall();
        var left = row.Column(Gap.Small).Wide().Tall();
        var bar = left.TabBar().Sized(width: 360f);
        var machines = bar.Choice("Tablet/machines", Icon.Shirt);
        var racks = bar.Choice("Tablet/racks", Icon.Box);
        var pages = left.Box("Pages").Wide().Tall();
        // Both lists are overlays of the same box, since one is meant to take the other's place.
        // Without the overlay flag they would share the space between them.
        var machinePage = CardList(pages, ItemCategory.Devices, DeviceCard, overlay: true);
        var rackPage = CardList(pages, ItemCategory.Racks, RackCard, overlay: true);
        var pagination = left.Add(new PaginationWidget
        {
            Events =
            [
                new() { Toggle = machines, PageWidget = machinePage },
                new() { Toggle = racks, PageWidget = rackPage },
            ],
            ToggleGroup = bar.Get<ToggleGroup>(),
        });
        var cart = Cart(row);
        root.Add(new TabletDevicesWindow { PaginationWidget = pagination, ShoppingCartWidget = cart });
        root.Add(new PlainTabletContent { Sprite = Icon.Shirt, NameTerm = "Tablet/machines" });
    });

    /// <summary>
    /// This page has no cart, so the grid has the whole width. The four tabs go to the window
    /// twice: as a group, and as single buttons so that it can tell which kind of goods each stands
    /// for.
    /// </summary>
    private static Template FurnishingsPage { get; } = new("Furnishings page", root =>
    {
        var body = PageBody(root, "Tablet/shop", Icon.Couch);
        var bar = body.TabBar().Sized(width: 520f);
        var all = ShopTab(bar, "Tablet/all");
        var seating = ShopTab(bar, "Tablet/furniture");
        var decor = ShopTab(bar, "Tablet/decor");
        var lighting = ShopTab(bar, "Tablet/lighting");
        var grid = body.ScrollGrid(new(CardWidth, 232f), Gap.Medium).Tall();
        var group = bar.Add(new TabGroup([all, seating, decor, lighting]));
        root.Add(new ShopTabletWindow
        {
            Sprite = Icon.Couch,
            NameTerm = "Tablet/shop",
            Content = Furnishings,
            PrefabProducElement = ShopCell,
            ParentProduct = grid.Items,
            TabGroup = group,
            AllButton = all.Button,
            FurnitureButton = seating.Button,
            DecorButton = decor.Button,
            LightingButton = lighting.Button,
        });
    });

    public static Template<TabletPopUp> Template { get; } = new("Tablet", root =>
    {
        root.Modal();
        // The padding of 22 on each side is the visible bezel: 1180 by 664 outside leaves 1136 by
        // 620 for the screen.
        var bezel = root.Box("Bezel").AsColumn(0f).Padded(new(22f, 22f)).Sized(1180f, 664f).Pinned(Alignment.Center);
        var shell = bezel.Solid(Color.FromRgb(0x16202F), 40f);
        (shell.Shadow, shell.BorderWidth, shell.BorderColor) = (Theme.Floating, 3f, Palette.Steel.Darker(0.35f));
        // The lens starts 6 from the top and is 10 high, so it ends at 16, inside the 22 of the
        // bezel and clear of the screen.
        bezel.Overlay("Camera").Box("Lens").Sized(10f, 10f).Pinned(Alignment.Top, y: 6f).Shape(Palette.Steel.Darker(0.5f), Image.Round);

        var screen = bezel.Box("Screen").On(Surface.Light).AsRow(0f).Tall();
        screen.Solid(Palette.Cream, 20f);

        var side = screen.Box("Tabs").On(Surface.Dark).AsColumn(Gap.Small).Padded(new(Gap.Small, Gap.Medium)).Sized(width: 216f).Tall();
        // The radius matches the screen's 20, so the column's left corners follow those of the
        // screen.
        side.Shape(Palette.Navy, 20f);
        SquareInnerEdge(side);
        var brand = side.Row(Gap.Small);
        brand.Icon(Icon.Tablet, 22f, Palette.Butter);
        brand.Heading("Tablet/title").OnOneLine();
        var tabs = side.Column(Gap.Hair);
        side.Spacer();
        var name = side.Button("Tablet/name", Icon.Pen).Sized(height: SideButtonHeight);
        var back = side.Button("Tablet/back", Icon.Back).Sized(height: SideButtonHeight);

        var display = screen.Box("Display").Wide().Tall();
        // The staff page is built straight into the display and not from a template, so it exists,
        // asleep, as soon as the tablet does.
        var staff = EmployeesPage.Build(display);
        // The staff tab is made while this initialiser runs, so it is already in the column when
        // TabletPopUp receives that column as the parent for tabs. The staff page and the eight
        // templates make nine tabs; a tenth would need the height worked out again.
        var window = new TabletPopUp
        {
            BackButton = back,
            ButtonPrefab = TabButton,
            ParentCreateButton = tabs,
            ParentDisplay = display,
            FixedTabs = [new(staff, TabButton.Instantiate(tabs))],
            TabletContentTemplates = [ConsumablesPage, DevicesPage, FurnishingsPage, WarehouseScreen.Page,
                LicensesPage.Template, RoomsPage.Template,
                LoansPage.Template, InvoicesPage.Template],
            NameButton = name,
            WindowTransition = root.Popping(bezel),
        };
        root.Sounding(SoundEnum.TABLET_BUTTON_ENTER, null);
        return root.Add(window);
    });

    // The column's corners are round where it meets the bezel, and square where it meets the page, so that the page and a
    // question's dimming over it reach the column's edge from top to bottom.
    private static void SquareInnerEdge(SceneObject side)
    {
        // Both anchors are at the right edge, so the strip's width is the size given, Gap.Large,
        // while top and bottom anchors with no extra height stretch it over the whole column. It
        // has to be at least as wide as the column's corner radius of 20 to cover the curve fully.
        var edge = side.Overlay("Inner edge");
        var rect = UiRect.Of(edge);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(1f, 0f), Vector2.One, new(1f, 0.5f));
        (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, new(Gap.Large, 0f));
        edge.Shape(Palette.Navy);
    }

    /// <summary>A page's column under its icon and title, and the line that says what the page is for, when there is one.</summary>
    public static SceneObject PageBody(SceneObject root, Phrase title, Icon icon, Phrase? about = null)
    {
        // The padding runs left, top, right, bottom, with less at the foot. Callers add their
        // content to the column returned, and a part marked Tall takes the height the heading
        // leaves.
        var body = root.Box("Page").AsColumn(Gap.Medium).Padded(new(Gap.Large, Gap.Large, Gap.Large, Gap.Medium));
        var heading = body.Row(Gap.Small);
        heading.Icon(icon, 26f, Palette.Teal);
        heading.Title(title).OnOneLine();
        if (about is { } line)
            body.Caption(line);
        return body;
    }

    /// <summary>
    /// Makes the scrolling grid for one category of goods with its message for an empty list. With
    /// overlay set the list covers its parent, for lists that take turns; otherwise it is laid out
    /// beside its neighbours and grows to fill.
    /// </summary>
    private static PaginationPageWidget CardList(
        SceneObject parent, ItemCategory category, Template<ItemCardWidget> card, bool overlay = false)
    {
        var area = overlay ? parent.Overlay(category.ToString()) : parent.Box(category.ToString()).Wide().Tall();
        var scroll = area.ScrollGrid(new(CardWidth, CardHeight), Gap.Medium);
        // The message is a child of the area and not of the scroll, so it stays centred and apart
        // from the cards. It starts asleep and is handed on as EmptyView.
        var empty = area.Overlay("Empty").AsColumn(Gap.Small).Aligned(Alignment.Center);
        empty.Icon(Icon.Truck, 40f, Theme.Unavailable);
        empty.Body("Tablet/nothing").Tinted(empty.Surface.FaintInk).Centred();
        empty.SetActive(false);
        return area.Add(new PaginationPageWidget
        {
            Filter = category,
            ScrollRect = scroll,
            ItemCardWidgetPrefab = card,
            EmptyView = empty,
        });
    }

    /// <summary>
    /// Makes the picture, name and price shared by the cards of the cart pages. The component goes
    /// on the root, but what is returned is the card inside it, so callers add their own rows below
    /// these.
    /// </summary>
    private static SceneObject CardTop(SceneObject root)
    {
        var card = root.AsCard(Gap.Hair);
        var info = card.Column(Gap.Hair);
        var picture = info.Box("Picture").Sized(height: 84f);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        var icon = picture.Icon(null, 80f).Pinned(Alignment.Center);
        var name = info.Body().Bold().OnOneLine();
        var price = info.Body().Bold().Tinted(Palette.Teal).OnOneLine();
        root.Add(new ItemCardBaseInfoWidget { NameLocalize = name.Localised, IconView = icon, PriceView = price });
        return card;
    }

    private static PhraseLabel Stat(SceneObject column, Icon icon, Phrase text)
    {
        var row = column.Row(Gap.Hair);
        row.Icon(icon, 12f, row.Surface.FaintInk);
        return row.Caption(text).OnOneLine().Localised;
    }

    /// <summary>
    /// Makes the control that adds goods to the cart: an add button and a minus, count and plus,
    /// both in one box so that either can stand in the same place. The compact form is for a cart
    /// line, where the goods are already in the cart, so its add button is asleep.
    /// </summary>
    private static ItemCardCounterWidget Counter(SceneObject parent, bool compact = false)
    {
        // Compact, the buttons and count take 30 + 24 + 30 = 84 of the 100, which leaves 16 for
        // the gaps. In full size they take 36 + 32 + 36 and 64 for the price, 168 in all, and the
        // box widens with the card.
        var root = parent.Box("Counter").Sized(compact ? 100f : null, compact ? 36f : Theme.ButtonHeight);
        if (!compact)
            root.Wide();
        var add = root.Overlay("Add");
        var addButton = add.Button("Tablet/add", Icon.Plus, ButtonStyle.Main);
        var counter = root.Box("Count").AsRow(Gap.Hair, Alignment.Center);
        var button = compact ? 30f : 36f;
        var minus = counter.IconButton(Icon.Minus).Sized(button, button);
        var count = counter.Body("Tablet/count").Bold().Centred().OnOneLine().Sized(width: compact ? 24f : 32f);
        var plus = counter.IconButton(Icon.Plus).Sized(button, button);
        var price = counter.Caption().Bold().Tinted(Palette.Teal).OnOneLine().Sized(width: compact ? 48f : 64f);
        price.Alignment = Alignment.Right;
        if (compact)
        {
            // A cart line is narrow; its total stands below the lines.
            add.SetActive(false);
            price.Owner.SetActive(false);
        }
        // The widget still gets the parts that are asleep in the compact form, so none of its
        // references is missing there.
        return root.Add(new ItemCardCounterWidget
        {
            AddItemButtonRoot = add,
            CounterRoot = counter,
            AddedPriceView = price,
            CountLocalize = count.Localised,
            AddButton = addButton.Button,
            IncreaseButton = plus.Button,
            DecreaseButton = minus.Button,
        });
    }

    /// <summary>
    /// Makes the panel at the right of a cart page. The lines scroll and take the spare height, so
    /// the total and the buttons stay at the foot however many goods are in the cart.
    /// </summary>
    private static ShoppingCartWidget Cart(SceneObject row)
    {
        var cart = row.Card(Gap.Small).Sized(width: CartWidth).Tall();
        var heading = cart.Row(Gap.Small);
        heading.Icon(Icon.Cart, 20f, Palette.Teal);
        heading.Heading("Tablet/cart").OnOneLine();
        var lines = cart.ScrollList(Gap.Hair).Tall();
        cart.Rule();
        var total = cart.Row(Gap.Small);
        total.Body("Tablet/total").Bold().Wide();
        var sum = total.Heading().Tinted(Palette.Brick).OnOneLine();
        cart.Caption("Tablet/delivery");
        var buttons = cart.Row(Gap.Small);
        var clear = buttons.IconButton(Icon.Trash, ButtonStyle.Danger).Sized(Theme.ButtonHeight, Theme.ButtonHeight).Named("Clear cart");
        var buy = buttons.BlankButton("Order", ButtonStyle.Main).Sized(height: Theme.ButtonHeight).Wide();
        // The button is made blank because it has two faces with the same words, a truck for
        // normal and a lock for disabled, and ProcessOrderButtonWidget is given both.
        var normal = buy.Owner.Row(Gap.Small, Alignment.Center);
        normal.Icon(Icon.Truck, TextSize.Body);
        normal.Body("Tablet/buy").Bold().OnOneLine();
        var disabled = buy.Owner.Row(Gap.Small, Alignment.Center);
        disabled.Icon(Icon.Lock, TextSize.Body);
        disabled.Body("Tablet/buy").Bold().OnOneLine();
        // The partial state has no picture or words, so it is an empty box that starts asleep.
        var partial = buy.Owner.Box("Partial");
        partial.SetActive(false);
        var button = cart.Add(new ProcessOrderButtonWidget
        {
            NormalState = normal,
            DisabledState = disabled,
            PartialState = partial,
            Behavior = buy,
        });
        return cart.Add(new ShoppingCartWidget
        {
            ItemWidgetPrefab = CartLine,
            Root = lines.Items,
            TotalPrice = sum,
            BuyButton = button,
            ClearButton = clear,
        });
    }

    /// <summary>
    /// Adds a tab to the bar and puts a TabTablet on the tab's own button object, with its active
    /// and inactive looks. The caller uses the result both in the group and for its Button.
    /// </summary>
    private static TabTablet ShopTab(SceneObject bar, Phrase text)
    {
        var tab = bar.Tab(text);
        return tab.Button.Owner.Add(new TabTablet { Button = tab.Button.Button, ActiveIcon = tab.Active, NonActiveIcon = tab.Inactive });
    }
}
