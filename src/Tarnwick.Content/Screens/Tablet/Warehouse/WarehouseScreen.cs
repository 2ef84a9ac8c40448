/*
 * Lays out the warehouse page and the sale window as templates whose builder lambdas create the
 * widgets and then pass them to a component that takes over at run time. The page creates no
 * product rows itself: its window component receives the Row template together with the list's
 * item container. Rows and the sale window share Kinds for the text under an item's name. Static
 * initialisers run in textual order, so Kinds stands before Row and Row before Page, which keeps
 * each one set wherever a later one reads it.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;

namespace Tarnwick.Content.Screens.Tablet.Warehouse;

/// <summary>
/// The tablet's warehouse page, a list of what waits to be placed or sold, and the sale window over the tablet in which the
/// player picks how much to sell and sees what it fetches.
/// </summary>
public static class WarehouseScreen
{
    private const float RowHeight = 76f;
    /// <summary>
    /// Centred in a row of 76, a picture of 60 leaves 8 above and 8 below, so raising this calls
    /// for a look at RowHeight too.
    /// </summary>
    private const float Picture = 60f;

    // Wide enough for "Aufstellen" and "Поставить" beside their icons.
    private const float ButtonWidth = 164f;

    /// <summary>What each row says its item is.</summary>
    public static TranslateTypeItem Kinds { get; } = new(
    [
        .. ItemKinds.Names.TypesKey,
        new(ItemType.WAITING_SPOT, "Kinds/seating"),
        new(ItemType.DECOR, "Kinds/decor"),
        new(ItemType.LIGHT, "Kinds/light"),
        new(ItemType.RACK, "Kinds/rack"),
        new(ItemType.CASH_REGISTER, "Kinds/register"),
        .. Enumerable.Range((int)ItemType.POWDER, ItemType.CONSUMABLE - ItemType.POWDER + 1)
            .Select(type => new KeyTranslate((ItemType)type, "Kinds/washingAid")),
    ]);

    /// <summary>
    /// Name, kind, count and picture are built blank, because one template serves every product;
    /// the returned ProductInWarehouse holds the references through which they get filled.
    /// </summary>
    private static Template<ProductInWarehouse> Row { get; } = new("Warehouse row", root =>
    {
        root.Sized(height: RowHeight);
        var row = root.AsCard(0f).Row(Gap.Medium, Alignment.Center).Wide().Tall();
        var picture = row.Box("Picture").Sized(Picture, Picture);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        // The icon is 54 across inside the 60 box, which leaves a rim of 3 on each side for the
        // mint backing to show.
        var icon = picture.Icon(null, Picture - 6f).Pinned(Alignment.Center);
        // The words take the width that is left over, so the two fixed-width buttons stand in the
        // same place in each row however long the name is.
        var words = row.Column(2f).Wide();
        var title = words.Row(Gap.Small);
        var name = title.Body().Bold().OnOneLine();
        // The badge goes to the component as StackLabel and its text separately as CountProduct,
        // so the backing can be switched together with the number inside it.
        var stack = title.Row(0f).Padded(new(Gap.Small, 1f));
        stack.Shape(Palette.Teal, 10f);
        var count = stack.Caption().Bold().Tinted(Color.White).OnOneLine();
        // Kinds supplies this text. Its range runs from POWDER to CONSUMABLE with both ends
        // included, hence the + 1: were they 10 and 13, it would yield four types. An enum member
        // inserted between them is therefore labelled a washing aid as well.
        var type = words.Caption().OnOneLine();
        var sell = row.Button("Warehouse/sell", Icon.Coins).Sized(width: ButtonWidth);
        var place = row.Button("Warehouse/place", Icon.Move, ButtonStyle.Main).Sized(width: ButtonWidth);
        return root.Add(new ProductInWarehouse
        {
            NameLocalizationText = name.Localised,
            TypeLocalizationText = type.Localised,
            TranslateTypeItem = Kinds,
            StackLabel = stack,
            CountProduct = count,
            ImageProduct = icon,
            SaleButton = sell,
            PlaceButton = place,
            SoundTriggerPlace = place.Sounds,
            SoundTriggerSell = sell.Sounds,
        });
    });

    public static Template Page { get; } = new("Warehouse page", root =>
    {
        var body = TabletScreen.PageBody(root, "Warehouse/title", Icon.Warehouse);
        var bar = body.TabBar().Sized(width: 620f);
        // Each tab yields two things: the button goes to the window under its own property, and
        // the tablet joins the TabGroup below. A new tab has to be added in both places.
        var all = Tab(bar, "Tablet/all");
        var aids = Tab(bar, "Tablet/consumables");
        var machines = Tab(bar, "Tablet/machines");
        // Labelled with the shop key but handed over as DecorButton; likewise the consumables tab
        // above becomes ChemicalsButton.
        var furnishings = Tab(bar, "Tablet/shop");
        // The list and the empty notice share this box, so the notice covers the area of the list
        // instead of taking room beside it.
        var area = body.Box("Stock").Wide().Tall();
        var list = area.ScrollList(Gap.Small);
        // Built visible: nothing here hides it, so whether it shows is up to the holder of
        // EmptyView.
        var empty = area.Overlay("Empty").AsColumn(Gap.Small).Aligned(Alignment.Center);
        empty.Icon(Icon.Warehouse, 40f, Theme.Unavailable);
        empty.Body("Warehouse/empty").Tinted(empty.Surface.FaintInk).Centred();
        root.Add(new WarehouseTabletWindow
        {
            Sprite = Icon.Warehouse,
            NameTerm = "Warehouse/title",
            AllButton = all.Button,
            ChemicalsButton = aids.Button,
            DevicesButton = machines.Button,
            DecorButton = furnishings.Button,
            PrefabProducElement = Row,
            ParentProduct = list.Items,
            TabGroup = bar.Add(new TabGroup([all.Tablet, aids.Tablet, machines.Tablet, furnishings.Tablet])),
            EmptyView = empty,
            FoodConfigs = CafeItems.All,
        });
    });

    public static Template<ConfirmSaleProductPopUp> SaleWindow { get; } = new("Sale", root =>
    {
        var dialog = root.Modal().Dialog("Warehouse/saleTitle", 520f, icon: Icon.Coins);
        var panel = dialog.Body.Padded(Gap.Large);

        var item = panel.Row(Gap.Medium, Alignment.Center);
        var picture = item.Box("Picture").Sized(84f, 84f);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        // Same rim as in the rows: 84 less 78 leaves 3 on each side.
        var icon = picture.Icon(null, 78f).Pinned(Alignment.Center);
        var words = item.Column(2f).Wide();
        var name = words.Heading().OnOneLine();
        var type = words.Caption().OnOneLine();

        // Caption, slider, buttons and count sit in one column because it is passed on whole as
        // SliderGroup; a control placed outside it would not follow when the group is shown or
        // hidden.
        var amount = panel.Column(Gap.Small);
        amount.Caption("Warehouse/amount").OnOneLine();
        var chooser = amount.Row(Gap.Small, Alignment.Center);
        var minus = chooser.IconButton(Icon.Minus).Sized(40f, 40f);
        // As built, the range allows only 0 and 1. Selling a larger stock needs a higher maximum,
        // set through SliderCount once the item is known.
        var slider = chooser.Slider(0f, 1f, wholeNumbers: true).Wide();
        var plus = chooser.IconButton(Icon.Plus).Sized(40f, 40f);
        // The fixed width keeps the slider from changing length when the count goes from one digit
        // to two.
        var count = chooser.Heading().Centred().OnOneLine().Sized(width: 48f);

        // Icon and sentence form one row so that NotWholePack can switch both at once.
        var notice = panel.Row(Gap.Small, Alignment.Center);
        notice.Icon(Icon.Info, 18f, Palette.Brick);
        notice.Body("Warehouse/notWholePack").Tinted(Palette.Brick).Wide();

        panel.Rule();
        var foot = panel.Row(Gap.Medium, Alignment.Center);
        // TextCost receives this whole column, caption included, while CountPrice receives just
        // the figure within it.
        var cost = foot.Column(0f).Wide();
        cost.Caption("Warehouse/youGet").OnOneLine();
        var price = cost.Title().Tinted(Palette.Teal).OnOneLine();
        var sell = foot.Button("Warehouse/sell", Icon.Coins, ButtonStyle.Money).Sized(width: 180f);

        var window = root.Add(new ConfirmSaleProductPopUp
        {
            NameLocalizationText = name.Localised,
            TypeLocalizationText = type.Localised,
            CountProduct = count,
            CountPrice = price,
            TextCost = cost,
            NotWholePack = notice,
            IconProduct = icon,
            SaleButton = sell,
            CloseButton = dialog.Close,
            AddCountButton = plus,
            SubstractCountButton = minus,
            SliderCount = slider,
            SliderGroup = amount,
            TranslateTypeItem = Kinds,
            SoundTriggers = [sell.Sounds, dialog.Close.Sounds, plus.Sounds, minus.Sounds],
            WindowTransition = root.Popping(dialog.Frame),
        });
        // Navigation begins at the sell button, not at the close or amount buttons.
        root.Add(new Navigatable { First = sell.Button });
        root.Sounding(SoundEnum.WAREHOUSE_BUTTON_ENTER, SoundEnum.WAREHOUSE_BUTTON_PRESS);
        return window;
    });

    /// <summary>
    /// Puts the TabTablet on the same object as the tab's button and gives it both icons, so it can
    /// swap them as the selection changes. The button is returned beside it because the window
    /// needs the one and the tab group the other.
    /// </summary>
    private static (ButtonBehavior Button, TabTablet Tablet) Tab(SceneObject bar, Phrase text)
    {
        var tab = bar.Tab(text);
        var tablet = tab.Button.Owner.Add(new TabTablet { Button = tab.Button.Button, ActiveIcon = tab.Active, NonActiveIcon = tab.Inactive });
        return (tab.Button, tablet);
    }
}
