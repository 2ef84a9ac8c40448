/*
 * Builds the UI for choosing a wall, floor or ceiling pattern and for showing the chosen one while
 * painting. Each template's function makes its objects from the root down, then adds one view or
 * window component that holds references to the parts it works with. Pictures and texts without
 * fixed content start empty and are handed to that component. The menu holds no ready-made
 * entries: it passes on the slot and variant templates, with a parent and a toggle group for each.
 */
using Tarnwick.Content.Scenery.Decor;
using Tarnwick.Content.Screens.Hud.Controls;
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
using Tarnwick.Laundry.Player.Decor.Menu;

namespace Tarnwick.Content.Screens.Decor;

/// <summary>
/// The menu of materials, a sheet with a tab for each kind of surface, and the card of the material in the roller, which
/// stands in the lower right corner while painting.
/// </summary>
public static class DecorScreens
{
    private const float SlotWidth = 168f;
    private const float SlotHeight = 212f;
    private const float VariantSize = 48f;
    private const float PreviewWidth = 280f;
    private const float PreviewHeight = 200f;

    /// <summary>
    /// One pattern in the menu's grid. The picture starts with a null icon and the name and price
    /// without text, so the view needs references to them; the name goes over as its localised
    /// text, the price as a plain label.
    /// </summary>
    private static Template<PatternDecorItemSlotView> Slot { get; } = new("Pattern", root =>
    {
        root.Sized(SlotWidth, SlotHeight);
        var card = root.On(Surface.Light with { Fill = Theme.Paper }).AsColumn(Gap.Small).Padded(Gap.Small);
        var face = card.Solid(Theme.Paper, Theme.ControlRadius);
        face.Shadow = Theme.Resting;
        var picture = card.Box("Picture").Sized(height: 96f);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        var icon = picture.Icon(null, 84f).Pinned(Alignment.Center);
        var name = card.Body().Bold();
        card.Spacer();
        var price = card.Body().Bold().Tinted(Palette.Teal).OnOneLine();
        // The inset of -3 puts the outline 3 outside the card on each side, where its border of 3
        // fits without covering the card. The corner radius grows by the same 3 to keep the curves
        // parallel, so change the three numbers together.
        var chosen = root.Overlay("Chosen", -3f).Shape(Color.Clear, Theme.ControlRadius + 3f);
        (chosen.BorderWidth, chosen.BorderColor) = (3f, Palette.Teal);
        var toggle = root.Add(new Toggle { Mark = UiGroup.Of(chosen.Owner) }).Dressed(face, swell: 3f);
        return root.Add(new PatternDecorItemSlotView
        {
            Icon = icon,
            PriceText = price,
            NameText = name.Localised,
            SelectionOutline = chosen.Owner,
            Toggle = toggle,
            SoundTrigger = root.Get<PointEnterSoundTrigger>(),
        });
    });

    private static Template<DecorVariantView> Variant { get; } = new("Variant", root =>
    {
        root.Sized(VariantSize, VariantSize);
        var face = root.Solid(Theme.Paper, Theme.ControlRadius);
        // 48 - 12 = 36, which leaves 6 of the face showing on each side of the icon.
        var icon = root.Icon(null, VariantSize - 12f).Pinned(Alignment.Center);
        var chosen = root.Overlay("Chosen", -3f).Shape(Color.Clear, Theme.ControlRadius + 3f);
        (chosen.BorderWidth, chosen.BorderColor) = (3f, Palette.Teal);
        var toggle = root.Add(new Toggle { Mark = UiGroup.Of(chosen.Owner) }).Dressed(face, swell: 2f);
        return root.Add(new DecorVariantView { Icon = icon, Toggle = toggle, SoundTrigger = root.Get<PointEnterSoundTrigger>() });
    });

    /// <summary>
    /// Static initialisers run in textual order, so Slot and Variant must stay above this property
    /// to be set whenever its function runs.
    /// </summary>
    public static Template<DecorPopUp> Menu { get; } = new("Decor", root =>
    {
        var dialog = root.Modal().Dialog("Decor/title", 944f, icon: Icon.PaintRoller);
        var body = dialog.Body.Padded(Gap.Large);
        var bar = body.TabBar().Sized(width: 520f);
        var walls = bar.Choice("loc_tab_walls", Icon.PaintRoller);
        var floor = bar.Choice("loc_tab_floor", Icon.Square);
        var ceiling = bar.Choice("loc_tab_ceiling", Icon.Palette);

        var row = body.Row(Gap.Large, Alignment.TopLeft);
        var left = row.Column(Gap.Small).Wide();
        left.Caption("Decor/patterns").OnOneLine();
        // The height is that of a single slot, so the grid has room for one row; a second row
        // would need 2 * 212 plus the gap.
        var slots = left.Grid(new(SlotWidth, SlotHeight), Gap.Medium).Sized(height: SlotHeight);
        var slotGroup = slots.Add(new ToggleGroup());

        var right = row.Column(Gap.Small).Sized(width: PreviewWidth);
        right.Caption("Decor/preview").OnOneLine();
        var preview = right.Box("Preview").Sized(PreviewWidth, PreviewHeight);
        preview.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        // Taking Gap.Large off the box's height of 200 leaves half that gap above and below the
        // picture.
        var picture = preview.Icon(null, PreviewHeight - Gap.Large).Pinned(Alignment.Center);
        right.Caption("Decor/colours").OnOneLine();
        var variants = right.Row(Gap.Small, Alignment.Left).Sized(height: VariantSize);
        var variantGroup = variants.Add(new ToggleGroup());

        body.Rule();
        var foot = body.Row(Gap.Medium, Alignment.Center);
        var cost = foot.Column(0f).Wide();
        cost.Caption("Decor/price").OnOneLine();
        var price = cost.Title().Tinted(Palette.Teal).OnOneLine();
        var confirm = foot.MainButton("Decor/apply", Icon.PaintRoller).Sized(width: 240f);

        // The window joins the two halves of the menu: the tabs, slots and variants the player
        // chooses from, and the preview, price and button that answer the choice. The toggle
        // groups sit on the same objects as the entries' parents, so an entry's toggle has its
        // group directly above it.
        var window = root.Add(new DecorPopUp
        {
            CloseButton = dialog.Close,
            ConfirmButton = confirm,
            PriceText = price,
            WallsToggle = walls,
            FloorToggle = floor,
            CeilingToggle = ceiling,
            SlotTemplate = Slot,
            SlotParent = slots,
            SlotToggleGroup = slotGroup,
            PreviewIcon = picture,
            VariantTemplate = Variant,
            VariantParent = variants,
            VariantToggleGroup = variantGroup,
            Configs = Coverings.Patterns,
            WindowTransition = root.Popping(dialog.Frame),
        });
        // Navigation starts at the confirm button, not at the close button or a tab.
        root.Add(new Navigatable { First = confirm.Button });
        root.Sounding(SoundEnum.WAREHOUSE_BUTTON_ENTER, SoundEnum.WAREHOUSE_BUTTON_PRESS);
        return window;
    });

    public static Template<DecorSelectedPatternPopup> Roller { get; } = new("Decor roller", root =>
    {
        // The full-screen parent gives the card a screen corner to be pinned to; the card itself
        // stays as small as its contents.
        var card = root.FullScreen().Box("Card").On(Surface.Dark).AsRow(Gap.Medium, Alignment.Center).Padded(Gap.Medium);
        card.Pinned(Alignment.BottomRight, Gap.Large, 136f);
        card.Solid(Palette.Navy.WithAlpha(0.92f), Theme.PanelRadius).Shadow = Theme.Floating;

        var well = card.Box("Material").Sized(72f, 72f);
        well.Shape(Surface.Dark.Raised, Theme.ControlRadius);
        var sprite = well.Icon(null, 64f).Pinned(Alignment.Center);
        // Both pictures are centred in the same well, so only one should show at a time. The
        // roller stands in when there is no material sprite, and its owner is passed on so that
        // the whole object can be switched.
        var none = well.Icon(Icon.PaintRoller, 36f, Palette.Steel).Pinned(Alignment.Center);

        var words = card.Column(2f).Sized(width: 168f);
        var type = words.Heading().OnOneLine();
        // The coin and the price share a row of their own, so the window can hide both through
        // PricePanel without touching the name or the key hint.
        var pricePanel = words.Row(Gap.Hair, Alignment.Left);
        pricePanel.Icon(Icon.Coins, 18f, Palette.Butter);
        var price = pricePanel.Body().Bold().Tinted(Palette.Butter).OnOneLine();
        var hint = words.Row(Gap.Small, Alignment.Left);
        var key = hint.BlankKey();
        hint.Caption("Screens/loc_type_decor").OnOneLine();

        // The card stays up while the player paints, so it is told not to block raycasts.
        return root.Add(new DecorSelectedPatternPopup
        {
            Sprite = sprite,
            DefaultPicture = none.Owner,
            TypeText = type.Localised,
            PricePanel = pricePanel,
            PriceText = price,
            KeyText = key,
            CanBlockRaycast = false,
        });
    });
}
