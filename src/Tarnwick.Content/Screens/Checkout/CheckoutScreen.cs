/*
 * Builds the checkout window from templates and small helpers. Template lays out the popup and
 * hands the smaller templates to its groups as prefabs for the wanted, offered, chosen and flying
 * items. MachineParts makes what the two larger machine slots have in common, while Stripe, Badge,
 * Frame and Look supply the means to show a state. No names or prices are set here: the slots and
 * the popup receive references to the labels, images and buttons to work with. Badges, frames and
 * messages start hidden.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Checkout.Machines;
using Tarnwick.Laundry.Orders.Checkout.Services;

namespace Tarnwick.Content.Screens.Checkout;

/// <summary>
/// The counter's checkout: on the left what the customer wants, on the right the laundry's machines and services to pick from,
/// and along the bottom what the order earns and the buttons that decide it.
/// </summary>
public static class CheckoutScreen
{
    private const float MachineCardWidth = 176f;
    private const float Lip = 3f;

    /// <summary>
    /// These two strong colours are for badges, frames and messages. The paler tints below are for
    /// whole cards.
    /// </summary>
    private static readonly Color Right = Palette.Leaf;
    private static readonly Color Wrong = Palette.Coral;

    // The card itself wears the look, in tints light enough to read the card on.
    private static readonly Color IdleTint = Theme.Paper;
    private static readonly Color PickedTint = Palette.Mint.Lighter(0.55f);
    private static readonly Color RightTint = Palette.Leaf.Lighter(0.62f);
    private static readonly Color WrongTint = Palette.Coral.Lighter(0.6f);
    /// <summary>
    /// Marks a service in the wrong-selection state, which is still clickable, apart from the coral
    /// of a wrong machine.
    /// </summary>
    private static readonly Color HalfTint = Palette.Butter.Lighter(0.55f);
    private static readonly Color OffTint = Palette.Steel.Lighter(0.25f);

    /// <summary>One machine the customer wants: the programmes it must offer.</summary>
    private static Template<WashingMachineItemSlot> OrderMachine { get; } = new("Wanted machine", root =>
    {
        // The horizontal form puts the picture beside the programmes, in a low card that fits the
        // narrow column of wishes.
        var parts = MachineParts(root, "Wanted machine", iconSize: 40f, horizontal: true);

        // Never clickable, and so never greyed as a button that is switched off would be.
        parts.Button.SetTransition(ControlTransition.None);
        // None of these looks sets CanInteract, so the slot only reports whether the wish is met.
        // The default look has no badge, only the idle tint.
        return root.Add(new WashingMachineItemSlot
        {
            ViewStates =
            [
                Look(StateType.DEFAULT, IdleTint),
                Look(StateType.RIGHT_SELECTION, RightTint, Badge(parts.Card, Icon.CheckCircle, Right)),
                Look(StateType.WRONG_SELECTION, WrongTint, Badge(parts.Card, Icon.Exclamation, Wrong)),
            ],
            Background = parts.Stripe,
            Button = parts.Button,
            Icon = parts.Icon,
            CharacteristicsGroup = parts.Programmes,
            Price = parts.Price,
            TimerFill = parts.TimerFill,
            Counter = parts.Counter,
        });
    });

    /// <summary>All the laundry's machines of one model, offering the best free one.</summary>
    private static Template<WashingMachineStackItemSlot> MachineStack { get; } = new("Machine model", root =>
    {
        var parts = MachineParts(root, "Machine model", iconSize: 64f, horizontal: false);
        // Right and wrong are frames here and not looks, so they can show on top of whichever
        // state tint the card has.
        var right = Frame(parts.Card, Right);
        var wrong = Frame(parts.Card, Wrong);
        // Sits in the left corner because the state badges take the right one, and both may show
        // at once.
        var fits = Badge(parts.Card, Icon.Star, Palette.Butter, Alignment.TopLeft);
        var amount = parts.Card.Caption().Bold().OnOneLine().Pinned(Alignment.BottomLeft, Gap.Medium, Gap.Medium);
        // Pinned to the bottom right, across from the amount at the bottom left. It is a button of
        // its own inside the card's button, so giving a machine back is a separate click from
        // picking one.
        var deselect = parts.Card.IconButton(Icon.Minus).Sized(32f, 32f).Pinned(Alignment.BottomRight, -Gap.Hair, Gap.Hair);
        // Only a stack that is not available refuses clicks. A broken one still takes them, though
        // it is tinted as wrong.
        return root.Add(new WashingMachineStackItemSlot
        {
            ViewStates =
            [
                Look(StateType.DEFAULT, IdleTint, canInteract: true),
                Look(StateType.SELECTED, PickedTint, canInteract: true),
                Look(StateType.NON_AVAILABLE, OffTint, Badge(parts.Card, Icon.Hourglass, Theme.Unavailable)),
                Look(StateType.BROKEN, WrongTint, Badge(parts.Card, Icon.Wrench, Wrong), canInteract: true),
            ],
            Background = parts.Stripe,
            Button = parts.Button,
            Icon = parts.Icon,
            CharacteristicsGroup = parts.Programmes,
            Price = parts.Price,
            TimerFill = parts.TimerFill,
            Counter = parts.Counter,
            RightSelectionBackground = right,
            WrongSelectionBackground = wrong,
            FitsPerfectlyIcon = fits,
            AmountInStack = amount,
            DeselectButton = deselect,
        });
    });

    /// <summary>A place for one chosen machine; clicking it gives the machine back.</summary>
    private static Template<SelectedItemSlot> ChosenMachine { get; } = new("Chosen machine", root =>
    {
        // The slot is a 64 by 64 button. The plus sign is made first and the picture after it, so
        // a machine's picture covers the plus.
        var button = root.AsButton();
        root.Sized(64f, 64f);
        button.Owner.Overlay("Empty").Icon(Icon.Plus, 20f, Theme.Unavailable).Pinned(Alignment.Center);
        var icon = button.Owner.Overlay("Picture", Gap.Hair).Add(new Image());
        var right = Badge(button.Owner, Icon.CheckCircle, Right);
        var wrong = Badge(button.Owner, Icon.Exclamation, Wrong);
        return root.Add(new SelectedItemSlot { Icon = icon, SelectedRight = right, SelectedWrong = wrong, Button = button });
    });

    /// <summary>A service the customer wants, ticked once it is picked.</summary>
    private static Template<ServiceOrderItemSlot> OrderService { get; } = new("Wanted service", root =>
    {
        // The spacer takes up the free width and so pushes the tick to the right edge, whatever
        // the length of the name.
        var row = root.AsRow(Gap.Small).Sized(height: 28f);
        var text = TextWithIcon(row, 22f, picture: true);
        row.Spacer();
        // The tick's object is kept, not its image, because SelectedState is switched as a whole.
        var tick = row.Icon(Icon.Check, 18f, Right).Owner;
        return root.Add(new ServiceOrderItemSlot { SelectedState = tick, TextWithIcon = text });
    });

    /// <summary>A service the laundry offers: its name, how many are at hand, and its price.</summary>
    private static Template<ServiceItemSlot> ServiceOffer { get; } = new("Service", root =>
    {
        var button = root.AsButton();
        // The same 172 by 64 is given to the services grid in Template. Change both together, or
        // cards and cells no longer match.
        var card = root.Sized(172f, 64f);
        card.Padded(new(Gap.Small, Gap.Hair));
        // Added before the icon and the texts, so that the tint lies behind them.
        var stripe = Stripe(card);
        var icon = card.Icon(null, 32f);
        var column = card.Column(0f).Wide();
        // Two lines for the name, which runs long in some languages.
        var name = column.Caption().Bold().Sized(height: TextSize.Caption * 2.5f);
        (name.MinFontSize, name.HasEllipsis) = (TextSize.Caption * 0.8f, true);
        var row = column.Row(Gap.Hair);
        row.Icon(Icon.Box, 12f, card.Surface.FaintInk);
        var amount = row.Caption().OnOneLine();
        row.Spacer();
        var price = row.Caption().Bold().Tinted(Palette.Teal).OnOneLine();
        // The first three states take clicks, so a picked service can be clicked again. A used or
        // unavailable one shares the grey tint, and only its badge tells which it is.
        return root.Add(new ServiceItemSlot
        {
            ViewStates =
            [
                Look(StateType.DEFAULT, IdleTint, canInteract: true),
                Look(StateType.SELECTED, RightTint, Badge(card, Icon.CheckCircle, Right), canInteract: true),
                Look(StateType.WRONG_SELECTION, HalfTint, Badge(card, Icon.Percent, Palette.Brick), canInteract: true),
                Look(StateType.USED, OffTint, Badge(card, Icon.Hourglass, Theme.Unavailable)),
                Look(StateType.NON_AVAILABLE, OffTint, Badge(card, Icon.Ban, Theme.Unavailable)),
            ],
            Background = stripe,
            Button = button,
            Icon = icon,
            Amount = amount,
            Localize = name.Localised,
            Price = price,
        });
    });

    /// <summary>
    /// One programme line, used as the prefab in machine cards and in the flying card. Its text is
    /// of caption size, with a 16 unit icon.
    /// </summary>
    private static Template<TextWithIcon> Programme { get; } = new("Programme", root =>
        TextWithIcon(root.AsRow(Gap.Hair), 16f, caption: true));

    /// <summary>A chosen machine on its way from its stack to the panel: a small card of its picture and programmes.</summary>
    private static Template<WashingMachineSlot> FlyingMachine { get; } = new("Flying machine", root =>
    {
        root.Add(new UiRect());
        // No list gives this card a size, so it fits itself to its content in both directions.
        root.On(Surface.Light).AsColumn(Gap.Hair).Padded(Gap.Small).Add(new ContentFit { Width = true, Height = true });
        var card = root.Solid(IdleTint, Theme.ControlRadius);
        (card.Shadow, card.CatchesPointer) = (Theme.Floating, false);
        var icon = root.Icon(null, 56f);
        // Neither the card nor its picture catches the pointer, so a machine in flight does not
        // block clicks on the lists beneath.
        icon.CatchesPointer = false;
        var programmes = root.Column(0f).Add(new CharacteristicElementGroup { Prefab = Programme });
        return root.Add(new WashingMachineSlot { Icon = icon, CharacteristicsGroup = programmes });
    });

    public static Template<CheckoutSelfServicePopup> Template { get; } = new("Checkout", root =>
    {
        // The wishes take a fixed 300 of the 1180 width. The offer column is wide and gets what is
        // left after the gap and the padding.
        var dialog = root.Modal().Dialog("Checkout/title", width: 1180f, height: 660f, icon: Icon.CashRegister);
        var body = dialog.Body.Row(Gap.Medium).Tall();

        var wants = body.Card(Gap.Small).Sized(width: 300f).Tall();
        wants.Row(Gap.Small).Heading("Checkout/wants").OnOneLine();
        wants.Caption("Checkout/wantsMachines");
        var clientMachines = wants.Column(Gap.Small).Add(new WashingMachineElementGroup { Prefab = OrderMachine });
        wants.Caption("Checkout/wantsServices");
        var clientServices = wants.Column(Gap.Hair).Add(new ServiceShortElementGroup { Prefab = OrderService });
        // Handed to the popup as EmptyService. It is not hidden here, so showing it only for an
        // order without services is up to the popup.
        var empty = wants.Body("Checkout/noServices").Tinted(wants.Surface.FaintInk).Owner;
        wants.Spacer();

        var offer = body.Column(Gap.Small).Wide().Tall();
        offer.Heading("Checkout/machines").OnOneLine();
        var stacks = offer.ScrollRow(Gap.Small).Sized(height: 214f);
        // Without this the row could take a share of the spare height. It stays at 214, enough for
        // cards 196 high, and the services grid below, which is tall, gets the rest.
        stacks.Owner.Item.FlexibleHeight = 0f;
        var machineStack = stacks.Content.Owner.Add(new WashingMachineItemStack { Prefab = MachineStack });

        var chosenRow = offer.Row(Gap.Small, Alignment.Left);
        chosenRow.Body("Checkout/chosen").Bold().OnOneLine();
        var panel = chosenRow.Row(Gap.Small).Add(new SelectedMachinePanel { Prefab = ChosenMachine });

        offer.Heading("Checkout/services").OnOneLine();
        var services = offer.ScrollGrid(new(172f, 64f), Gap.Small).Tall();
        var serviceGroup = services.Content.Owner.Add(new ServiceElementGroup { Prefab = ServiceOffer });

        // The footer goes into the parent of the body, not into the body itself, so that it runs
        // below both columns. The body must therefore already have a parent.
        var footer = dialog.Body.Parent!.Row(Gap.Medium, Alignment.Center).Padded(new(Gap.Large, Gap.Small, Gap.Large, 0f));
        var machineRevenue = Revenue(footer, "Checkout/machineRevenue", Icon.Shirt);
        var serviceRevenue = Revenue(footer, "Checkout/serviceRevenue", Icon.Soap);
        var totalRevenue = Revenue(footer, "Checkout/total", Icon.Coins);
        // The wide column fills the space between the revenues and the buttons, so the buttons
        // keep to the right even while both messages are hidden.
        var messages = footer.Column(Gap.Hair).Wide();
        var wrongMachines = Message(messages, "Checkout/wrongMachines", Icon.Warning, Wrong);
        var wrongServices = Message(messages, "Checkout/wrongServices", Icon.Info, Palette.Butter);
        var reject = footer.DangerButton("Checkout/reject", Icon.Ban);
        var confirm = ConfirmButton(footer);

        // Over the whole window, so that a chosen machine flies above the lists.
        var flights = root.Overlay("Flights").Add(new MachineAnimation { Prefab = FlyingMachine });

        // The popup gets the groups and not their items, as each group already holds the prefab
        // for its own slots.
        var window = new CheckoutSelfServicePopup
        {
            BackButton = dialog.Close,
            ClientMachineGroup = clientMachines,
            ClientServiceGroup = clientServices,
            EmptyService = empty,
            MachinePanel = panel,
            MachineItemStack = machineStack,
            ServiceGroup = serviceGroup,
            MachineAnimation = flights,
            RejectOrder = reject,
            MachineRevenueText = machineRevenue,
            ServiceRevenueText = serviceRevenue,
            TotalRevenueText = totalRevenue,
            ProcessOrderButtonWidget = confirm,
            WrongMachinesMessage = wrongMachines,
            WrongServicesMessage = wrongServices,
            WindowTransition = root.Popping(dialog.Frame),
        };

        root.Sounding(SoundEnum.ORDERS_BUTTON_ENTER, SoundEnum.ORDERS_BUTTON_PRESS);
        return root.Add(window);
    });

    // A glyph takes the colour of the text; a picture of a good keeps its own colours.
    private static TextWithIcon TextWithIcon(SceneObject row, float iconSize, bool caption = false, bool picture = false)
    {
        // White leaves a picture's colours unchanged, while any other tint would stain it. The
        // icon is empty here and is set through the component.
        var icon = row.Icon(null, iconSize, picture ? Color.White : row.Surface.Ink);
        var text = (caption ? row.Caption() : row.Body()).OnOneLine();
        // Text and Localize come from the same label, so a caller can set plain text or a
        // translated phrase.
        return row.Add(new TextWithIcon { Text = text, Localize = text.Localised, Icon = icon, BoldColor = Palette.Teal });
    }

    /// <summary>
    /// Builds the parts shared by a wanted machine and a machine stack, and returns them for the
    /// caller to put into its own slot type. The caller adds badges and frames afterwards, so that
    /// they lie over these parts.
    /// </summary>
    private static MachineCard MachineParts(SceneObject root, string name, float iconSize, bool horizontal)
    {
        var button = root.AsButton();
        var card = root;
        if (horizontal)
            card.Sized(height: 72f).Padded(new(Gap.Small, Gap.Hair));
        else
            card.Sized(MachineCardWidth, 196f).Padded(new(Gap.Small, Gap.Medium, Gap.Small, Gap.Small));

        var stripe = Stripe(card);
        // A horizontal card lays its picture and details straight into itself, and an upright one
        // into a column inside it. The code below then serves both.
        var content = horizontal ? card : card.Column(Gap.Hair).Wide().Tall();
        // The box is 8 larger than the icon, which leaves 4 on each side: 48 for an icon of 40,
        // and 72 for one of 64.
        var picture = content.Box("Picture").Sized(iconSize + 8f, iconSize + 8f);
        var icon = picture.Icon(null, iconSize).Pinned(Alignment.Center);
        // A dark veil over the picture that fills from the bottom up. The counter is made after
        // it, so its white figures stay readable on top.
        var timerFill = picture.Overlay("Cycle").Add(new Image { Color = Palette.Navy.WithAlpha(0.45f), Fill = FillDirection.Upward });
        var counter = picture.Caption().Bold().Tinted(Color.White).Centred().OnOneLine().Pinned(Alignment.Center);

        var details = content.Column(0f);
        // Only beside the picture do the details need to claim the remaining width. In the upright
        // card the content column is already wide.
        if (horizontal)
            details.Wide();
        var programmes = details.Column(0f).Add(new CharacteristicElementGroup { Prefab = Programme });
        var price = details.Caption().Bold().Tinted(Palette.Teal).OnOneLine();
        return new(card, button, stripe, icon, programmes, price, timerFill, counter);
    }

    /// <summary>
    /// Makes the coloured plate that shows a slot's state. It is inset by Lip, so a rim of the card
    /// stays visible, and its corner radius is smaller by the same amount to keep the two curves
    /// parallel. It lets the pointer through to the button.
    /// </summary>
    private static Image Stripe(SceneObject card)
    {
        var stripe = card.Overlay("State", Lip).Solid(IdleTint, Theme.ControlRadius - Lip);
        stripe.CatchesPointer = false;
        return stripe;
    }

    private static SceneObject Badge(SceneObject card, Icon icon, Color color, Alignment place = Alignment.TopRight)
    {
        // The sideways offset changes sign with the corner: positive for the top left and negative
        // for any other place. A corner on the left other than the top one would need a case of
        // its own.
        var badge = card.Overlay($"{icon} badge").Icon(icon, 20f, color).Pinned(place, place == Alignment.TopLeft ? Gap.Small : -Gap.Small, -Gap.Small).Owner;
        // Hidden until its state or slot calls for it. Otherwise a card with several badges in one
        // corner would show them all at once.
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// Makes a hidden outline over the card. Its clear fill keeps the content visible, and it
    /// ignores the pointer, so the card beneath can still be clicked.
    /// </summary>
    private static SceneObject Frame(SceneObject card, Color color)
    {
        var frame = card.Overlay("Frame").Solid(Color.Clear, Theme.ControlRadius);
        (frame.BorderWidth, frame.BorderColor, frame.CatchesPointer) = (3f, color, false);
        frame.Owner.SetActive(false);
        return frame.Owner;
    }

    /// <summary>
    /// By default a look has no badge and takes no clicks, so a state that should stay clickable
    /// must say so.
    /// </summary>
    private static ViewState Look(StateType type, Color color, SceneObject? element = null, bool canInteract = false) =>
        new() { StateType = type, Color = color, Element = element, CanInteract = canInteract };

    /// <summary>
    /// Stacks a small icon and caption over a larger figure. Only the label for the figure is
    /// returned, and it stays empty until the popup writes the sum.
    /// </summary>
    private static Label Revenue(SceneObject footer, Phrase name, Icon icon)
    {
        var column = footer.Column(0f);
        var caption = column.Row(Gap.Hair);
        caption.Icon(icon, 14f, caption.Surface.FaintInk);
        caption.Caption(name).OnOneLine();
        return column.Heading().Tinted(Theme.Money).OnOneLine();
    }

    /// <summary>
    /// Returns the whole row, so that the popup shows or hides icon and text together. It starts
    /// hidden, as a new window has nothing to complain of yet.
    /// </summary>
    private static SceneObject Message(SceneObject column, Phrase text, Icon icon, Color color)
    {
        var row = column.Row(Gap.Small);
        row.Icon(icon, 16f, color);
        row.Caption(text).Tinted(color);
        row.SetActive(false);
        return row;
    }

    /// <summary>
    /// Makes one button with three faces: confirm, confirm in part, and locked. They are separate
    /// rows, so that switching between them changes icon and text together.
    /// </summary>
    private static ProcessOrderButtonWidget ConfirmButton(SceneObject footer)
    {
        var button = footer.BlankButton("Confirm", ButtonStyle.Main).Sized(220f, Theme.ButtonHeight);
        var normal = button.Owner.Row(Gap.Small, Alignment.Center);
        normal.Icon(Icon.Check, TextSize.Body);
        normal.Body("Checkout/confirm").Bold().OnOneLine();
        var partial = button.Owner.Row(Gap.Small, Alignment.Center);
        partial.Icon(Icon.Percent, TextSize.Body);
        partial.Body("Checkout/confirmPartly").Bold().OnOneLine();
        var disabled = button.Owner.Row(Gap.Small, Alignment.Center);
        disabled.Icon(Icon.Lock, TextSize.Body);
        disabled.Body("Checkout/confirm").Bold().OnOneLine();
        // None of the three rows is hidden above, so it falls to the widget to show the one that
        // applies. The widget sits on the footer, while the button it drives is a child of it.
        return footer.Add(new ProcessOrderButtonWidget
        {
            NormalState = normal,
            PartialState = partial,
            DisabledState = disabled,
            Behavior = button,
        });
    }

    /// <summary>
    /// Carries the results of MachineParts to its caller. It is a value, but its members are
    /// references, so a copy still points at the same card.
    /// </summary>
    private readonly record struct MachineCard(
        SceneObject Card, ButtonBehavior Button, Image Stripe, Image Icon, CharacteristicElementGroup Programmes, Label Price,
        Image TimerFill, Label Counter);
}
