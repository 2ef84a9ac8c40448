/*
 * Builds the window for buying one device: picture and names at the top, then facts, washing
 * programmes, and the price with a buy button. The builder leaves the icons and most labels empty
 * and hands them to a ProductPopUp, which fills them for the device in question. The programme
 * chips are the exception in number: one is made for each entry in WashingProgrammes.All, and the
 * window gets that same list as its configuration.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Tablet.Warehouse;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Shop;

namespace Tarnwick.Content.Screens.Shop;

/// <summary>The window of a device reached for on a counter: what it is, what it does, and a button that buys one.</summary>
public static class ProductScreen
{
    public static Template<ProductPopUp> Template { get; } = new("Product", root =>
    {
        var dialog = root.Modal().Dialog("Shop/productTitle", 560f, icon: Icon.Coins);
        var panel = dialog.Body.Padded(Gap.Large);

        var item = panel.Row(Gap.Medium, Alignment.Center);
        var picture = item.Box("Picture").Sized(96f, 96f);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        // An icon without a sprite is a place for the window to put the device's picture.
        var icon = picture.Icon(null, 88f).Pinned(Alignment.Center);
        var words = item.Column(2f).Wide();
        var name = words.Heading().OnOneLine();
        var type = words.Caption().OnOneLine();
        var description = words.Body();
        var badge = item.Icon(null, 32f);

        var facts = panel.Column(Gap.Small);
        var duration = facts.Body().OnOneLine();
        var durability = facts.Body().OnOneLine();
        var forClients = facts.Body().OnOneLine();

        // The caption and the chips share this column, which the window receives as WashOptions,
        // so the whole block can be handled at once.
        var options = panel.Column(Gap.Small);
        options.Caption("Shop/programmes").OnOneLine();
        var labels = options.Row(Gap.Small, Alignment.Center);
        // Select is lazy and its body adds chips to the scene, so ToArray is needed to build them
        // here and once only. Without it the chips would appear when the sequence was first read,
        // and again at each further reading.
        var programmes = WashingProgrammes.All.Contents.Select(content =>
        {
            var chip = labels.Box(content.Type.ToString()).Sized(40f, 40f);
            chip.Shape(Palette.Mint.Lighter(0.4f), Theme.ControlRadius);
            var image = chip.Icon(null, 30f).Pinned(Alignment.Center);
            return chip.Add(new TypeWashingLabel { Image = image, MachineType = content.Type });
        }).ToArray();

        panel.Rule();
        var foot = panel.Row(Gap.Medium, Alignment.Center);
        var cost = foot.Column(0f).Wide();
        cost.Caption("Shop/price").OnOneLine();
        var price = cost.Title().Tinted(Palette.Teal).OnOneLine();
        // The coin on the button greys out while the player may not pay; the face is the button's own.
        var pay = foot.Button("Shop/buy", Icon.Coins, ButtonStyle.Money).Sized(width: 180f);

        // ImageButton is searched for among the button's children, which leaves out the face on
        // the button itself. Children without an Image give null, OfType drops those, and First
        // takes the coin. First throws if no child has an image, so the buy button must keep its
        // icon, and the icon must stay the first image among its children.
        var window = root.Add(new ProductPopUp
        {
            BackButton = dialog.Close,
            PayButton = pay,
            ImageButton = pay.Owner.Children.Select(child => child.Get<Image>()).OfType<Image>().First(),
            NameLocalizationText = name.Localised,
            TypeLocalizationText = type.Localised,
            DescriptionLocalizationText = description.Localised,
            DurationsWash = duration,
            Durability = durability,
            Price = price,
            PriceForClients = forClients,
            WashOptions = options,
            TypeWashingLabels = programmes,
            WashMacineTypeContentConfig = WashingProgrammes.All,
            Device = badge,
            ImageDevice = icon,
            TranslateTypeItem = WarehouseScreen.Kinds,
            WindowTransition = root.Popping(dialog.Frame),
        });
        // Navigation starts at the buy button, not at the close button.
        root.Add(new Navigatable { First = pay.Button });
        root.Sounding(SoundEnum.WAREHOUSE_BUTTON_ENTER, SoundEnum.WAREHOUSE_BUTTON_PRESS);
        return window;
    });
}
