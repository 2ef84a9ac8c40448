/*
 * Builds the coffee machine's popup from two templates. Cell makes one coffee card, and Template
 * makes the window and hands Cell to CafePopup as the prefab for its grid. No coffee is named or
 * priced here: the views receive references to empty labels, an icon and overlays. Choosing rests
 * on a Toggle in each card and a single ToggleGroup on the grid.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Cafe;

namespace Tarnwick.Content.Screens.Cafe;

/// <summary>The coffee machine's popup: a card for each coffee, of which one is chosen, and a button that makes it.</summary>
public static class CafeScreen
{
    private const float CellWidth = 168f;

    /// <summary>One coffee: its picture, name, price for the customer and pods left, ringed in teal while chosen.</summary>
    public static Template<CoffeeCellView> Cell { get; } = new("Coffee", root =>
    {
        var card = root.AsCard(Gap.Hair);
        // AsCard must have put an Image on the card by now. The toggle below is dressed with it.
        var face = card.Require<Image>();
        var picture = card.Box("Picture").Sized(height: 104f);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        var icon = picture.Icon(null, 96f).Pinned(Alignment.Center);
        var name = card.Body().Bold().OnOneLine();
        var price = card.Heading().Tinted(Palette.Teal).OnOneLine();
        var stock = card.Row(Gap.Small, Alignment.Center);
        stock.Icon(Icon.Box, 14f, card.Surface.FaintInk);
        stock.Caption("Cafe/stock").OnOneLine();
        stock.Spacer();
        var count = stock.Body().Bold().OnOneLine();

        // Ring and tick share one overlay, so the view can show or hide them together through
        // SelectedGroup.
        var selected = card.Overlay("Chosen");
        // The fill is clear, so only the border shows and the card stays readable inside it.
        var ring = selected.Shape(Color.Clear, Theme.ControlRadius);
        (ring.BorderWidth, ring.BorderColor) = (4f, Theme.Accent);
        selected.Token(Icon.Check, 28f, Theme.Accent, Color.White).Pinned(Alignment.TopRight, Gap.Small, Gap.Small);

        // Made after the chosen overlay, and so laid over it. The fill is partly see-through,
        // which leaves the coffee recognisable beneath.
        var soldOut = card.Overlay("Sold out").On(Surface.Dark);
        soldOut.Shape(Theme.Unavailable.WithAlpha(0.72f), Theme.ControlRadius);
        var note = soldOut.Row(Gap.Small, Alignment.Center).Pinned(Alignment.Center);
        note.Icon(Icon.Ban, 16f, Color.White);
        note.Body("Cafe/soldOut").Bold().OnOneLine();

        var toggle = root.Add(new Toggle()).Dressed(face, swell: 3f);
        return root.Add(new CoffeeCellView
        {
            Price = price,
            ValuseResource = count,
            NameLabel = name.Localised,
            IconResult = icon,
            Toggle = toggle,
            SelectedGroup = selected,
            NoAvailableGroup = soldOut,
            SoundTrigger = root.Require<PointEnterSoundTrigger>(),
            ButtonAnim = root.Add(new ButtonAnim()),
        });
    });

    public static Template<CafePopup> Template { get; } = new("Coffee machine", root =>
    {
        // Room for three cells, the two gaps between them and the panel's padding on both sides,
        // with two small gaps to spare. The cells alone take 3 × 168 = 504. The medium and large
        // gaps must match those given to Padded and Grid below, or the third cell may wrap.
        var dialog = root.Modal().Dialog("Cafe/title", 3f * CellWidth + 2f * Gap.Medium + 2f * Gap.Large + 2f * Gap.Small, icon: Icon.Coffee);
        var panel = dialog.Body.Padded(Gap.Large);
        panel.Caption("Cafe/choose").OnOneLine();
        var cells = panel.Grid(new(CellWidth, 212f), Gap.Medium);
        // With none allowed, the popup can stand open before a coffee is chosen, and a chosen one
        // can be let go.
        var group = cells.Add(new ToggleGroup { AllowsNone = true });

        panel.Rule();
        var foot = panel.Row(Gap.Medium, Alignment.Center);
        foot.Spacer();
        var cook = foot.MainButton("Cafe/cook", Icon.Coffee).Sized(width: 200f);

        var window = root.Add(new CafePopup
        {
            CloseButton = dialog.Close,
            CookingButton = cook,
            PrefabCoffeeCell = Cell,
            ParectContent = cells,
            ToggleGroup = group,
            WindowTransition = root.Popping(dialog.Frame),
        });
        // Navigation starts at the cook button, since the template itself holds no cells yet.
        root.Add(new Navigatable { First = cook.Button });
        root.Sounding(SoundEnum.TABLET_BUTTON_ENTER, SoundEnum.TABLET_BUTTON_PRESS);
        return window;
    });
}
