/*
 * Draws the rooms as a plan of cells in two rows with a street below, and beside it a panel for
 * the chosen room. The page template makes the cells through Cell, collects them in one list and
 * gives that list, with the panel's labels and pay button, to ExpansionTabView. Each cell carries
 * every look it can have as overlays on one button, and RoomCellView receives them as groups to
 * show or hide. Rooms for sale come from RoomsForSale through Offer, while the front room has an
 * entry made here.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Hud.Tablet.Rooms;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Content.Screens.Tablet.Rooms;

/// <summary>
/// The plan of the laundry from above: the front room at the street, a room on either side of it and a hall behind each,
/// with what the chosen one is and what it costs beside the plan.
/// </summary>
public static class RoomsPage
{
    /// <summary>
    /// Three cells in a row take 504 and two gaps. The empty yard uses the same two sizes, so a
    /// change here keeps the rows of the plan in line.
    /// </summary>
    private const float CellWidth = 168f;
    private const float CellHeight = 150f;

    /// <summary>The room every laundry has; it is on the plan to be read about, never sold.</summary>
    private static RoomUnlockable FrontRoom { get; } = new(RoomsForSale.Start, 0, new(MoneyType.SOFT_MONEY_COIN));

    public static Template Template { get; } = new("Rooms page", root =>
    {
        // No line about the page is passed, because the plan's own card opens with one.
        var body = TabletScreen.PageBody(root, "Tablet/rooms", Icon.Expand);
        var row = body.Row(Gap.Medium).Tall();

        var plan = row.Card(Gap.Medium).Wide().Tall();
        plan.Caption("Tablet/roomsAbout");
        var floor = plan.Column(Gap.Medium).Tall();
        var back = floor.Row(Gap.Medium, Alignment.Center).Wide();
        // The cells are gathered in the order they are drawn, back row first, and the sound
        // triggers further down are taken from this list in the same order. A cell left out of it
        // would be drawn but unknown to ExpansionTabView.
        List<RoomCellView> cells = [];
        cells.Add(Cell(back, Offer(RoomsForSale.BackLeft), Palette.Steel, Icon.Warehouse));
        // An empty box as large as a cell fills the middle of the back row, so that each hall
        // stands right behind its side room and not behind the front room.
        back.Box("Yard").Sized(CellWidth, CellHeight);
        cells.Add(Cell(back, Offer(RoomsForSale.BackRight), Palette.Mint, Icon.Warehouse));
        var front = floor.Row(Gap.Medium, Alignment.Center).Wide();
        cells.Add(Cell(front, Offer(RoomsForSale.Left), Palette.Coral, Icon.Door));
        cells.Add(Cell(front, FrontRoom, Palette.Butter, Icon.Store));
        cells.Add(Cell(front, Offer(RoomsForSale.Right), Palette.Butter.Lighter(0.3f), Icon.Sun));
        var street = floor.Row(Gap.Small, Alignment.Center).Wide();
        street.Icon(Icon.Car, TextSize.Body, plan.Surface.FaintInk);
        street.Caption("Tablet/street").OnOneLine();

        var info = row.Card(Gap.Small).Sized(width: 300f).Tall();
        var name = info.Heading().OnOneLine();
        var description = info.Body().Tinted(info.Surface.FaintInk);
        info.Spacer();
        var price = info.Title().Tinted(Palette.Teal).OnOneLine();
        var pay = info.Button("Tablet/openRoom", Icon.Unlock, ButtonStyle.Money);

        // The room chosen first is the left one, which is for sale, and not the front room. The
        // price, name and description have no text until a room is shown.
        root.Add(new ExpansionTabView
        {
            Sprite = Icon.Expand,
            NameTerm = "Tablet/rooms",
            RoomCellViews = cells,
            FirsSelectingRoom = RoomsForSale.Left,
            SoundTriggers = [.. cells.Select(cell => cell.SoundTrigger)],
            PriceLabel = price,
            NameRoom = name.Localised,
            DescripionRoom = description.Localised,
            ButtonPay = pay,
        });
    });

    /// <summary>
    /// The lookup throws when no offer is linked to the room, so each room passed in must have one
    /// in RoomsForSale.Offers. The front room goes to Cell directly and never through here.
    /// </summary>
    private static RoomUnlockable Offer(RoomConfig room) => RoomsForSale.Offers.First(offer => offer.LinkedConfig == room);

    /// <summary>
    /// Makes one room of the plan: a button with its looks laid over each other, all awake as
    /// built, so it is for RoomCellView to sort out which ones show. The room's ID becomes the name
    /// of the button's object.
    /// </summary>
    private static RoomCellView Cell(SceneObject parent, RoomUnlockable room, Color color, Icon icon)
    {
        var button = parent.BlankButton(room.LinkedConfig.RoomID);
        button.Owner.Sized(CellWidth, CellHeight);
        var picture = button.Owner.Overlay("Picture", Gap.Hair).AsColumn(Gap.Hair).Padded(new(Gap.Small, Gap.Small));
        // This shape is the room's floor and is handed on as ImageRoom; the icon on it is not
        // handed on.
        var floor = picture.Shape(color.Lighter(0.35f), Theme.ControlRadius);
        (floor.BorderWidth, floor.BorderColor) = (3f, color.Darker(0.25f));
        picture.Spacer();
        picture.Row(0f, Alignment.Center).Icon(icon, 40f, color.Darker(0.45f));
        picture.Body(room.LinkedConfig.View.NameTerm).Bold().Centred().Tinted(Palette.Navy).OnOneLine();
        picture.Spacer();

        // The locked look has a solid fill that hides the picture below, which is why the room's
        // name is written again on it, in cream.
        var locked = button.Owner.Overlay("Locked level", Gap.Hair).AsColumn(Gap.Hair).Aligned(Alignment.Center);
        locked.Shape(Palette.Navy.Lighter(0.12f), Theme.ControlRadius);
        locked.Icon(Icon.Lock, 28f, Palette.Cream);
        locked.Body(room.LinkedConfig.View.NameTerm).Bold().Centred().Tinted(Palette.Cream).OnOneLine();
        var levelRow = locked.Row(Gap.Hair, Alignment.Center);
        levelRow.Caption("Tablet/level").Tinted(Palette.Cream).OnOneLine();
        var level = levelRow.Heading().Tinted(Palette.Butter).OnOneLine();

        var forSale = button.Owner.Overlay("For sale", Gap.Small);
        // The tag has no set size, so it widens with the price, and it is pinned by its top right
        // corner so that it grows to the left, into the cell.
        var priceTag = forSale.Row(Gap.Hair).Pinned(Alignment.TopRight);
        priceTag.Shape(Theme.Money, Image.Round);
        priceTag.Padded(new(Gap.Small, 2f));
        var priceLabel = priceTag.Caption().Bold().Tinted(Palette.Navy).OnOneLine();
        var lockImage = forSale.Icon(Icon.Lock, 22f, Palette.Navy).Pinned(Alignment.TopRight);

        // An open room wears a tick where a room for sale wears its price.
        var owned = button.Owner.Overlay("Owned", Gap.Small);
        var ownedTag = owned.Row(Gap.Hair, Alignment.Center).Pinned(Alignment.TopRight);
        ownedTag.Shape(Palette.Teal, Image.Round);
        ownedTag.Padded(new(Gap.Small, 2f));
        ownedTag.Icon(Icon.Check, TextSize.Caption, Palette.Cream);
        ownedTag.Caption("Tablet/roomOwned").Bold().Tinted(Palette.Cream).OnOneLine();

        var selected = button.Owner.Overlay("Selected");
        // The fill is fully transparent and just the 4 wide border is seen, so the frame can lie
        // over the other looks without hiding them.
        var frame = selected.Shape(Palette.Teal.WithAlpha(0f), Theme.ControlRadius);
        (frame.BorderWidth, frame.BorderColor) = (4f, Palette.Teal);

        // The trigger is looked up on the button's object and not made here, so BlankButton has to
        // have put it there by this point.
        return button.Owner.Add(new RoomCellView
        {
            RoomConfig = room,
            ButtonSelect = button,
            ImageRoom = floor,
            LevelLabel = level,
            PriceLabel = priceLabel,
            LockImage = lockImage,
            GroupLocked = locked,
            GroupNoPayed = forSale,
            GroupSelected = selected,
            GroupPayed = owned,
            PointerSelectGroup = UiGroup.Of(selected),
            SoundTrigger = button.Owner.Get<Laundry.Framework.Sound.Cues.PointEnterSoundTrigger>(),
        });
    }
}
