/*
 * Supplies the toast list: a full-screen root with a column at the top right, and a NoticeManager
 * that is given the card template and the column to put cards in. OrderNotices is the separate
 * table that pairs an order or billing state with its title and description. A card's motion comes
 * from the Slides graph, whose state names and closing time are taken from NoticeLabelUI, so that
 * the two agree.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>Cards that slide in from the right edge, under the money.</summary>
public static class ToastScreen
{
    /// <summary>
    /// Both the node's name and the target of the clips; they find the card by it.
    /// </summary>
    private const string Card = "Card";
    private const string OrderTitle = "Notices/order";
    private const float Width = 344f;
    /// <summary>
    /// The card rests Margin from the right edge, so a shift of its width plus that margin puts its
    /// left edge just at the screen's edge.
    /// </summary>
    private const float Away = Width + HudScreen.Margin;

    /// <summary>
    /// Key times are fractions of a clip. On the way in, the card overshoots 12 to the left at 0.7
    /// of 0.4 seconds, or 0.28, and then settles at 0.
    /// </summary>
    private static readonly StateGraph Slides = new(new StateLayer()
        .State(Clip.Pose("Hidden").Fade(Card, (0f, 0f)))
        .State(Clip.Once(NoticeLabelUI.InState, 0.4f).Move(Card, (0f, Away, 0f, 0f), (0.7f, -12f, 0f, 0f), (1f, 0f, 0f, 0f)))
        .State(Clip.Once(NoticeLabelUI.OutState, NoticeLabelUI.ClosingSeconds).Move(Card, (0f, 0f, 0f, 0f), (1f, Away, 0f, 0f))));

    private static readonly Template<NoticeLabelUI> Toast = new("Toast", root =>
    {
        // Only the inner card moves; the root keeps its 344 by 72 place in the column.
        var card = root.Sized(Width, 72f).Box(Card).AsRow(12f).Padded(new(12f, 0f));
        card.Shape(Palette.Cream, Theme.PanelRadius).Shadow = Theme.Floating with { Offset = new(0f, -3f), Blur = 8f };
        card.Token(Icon.Bell, 40f, Theme.Accent, ink: Palette.Cream);
        card.Add(new MarkerKeepOut());

        var texts = card.Column(0f).Wide();
        // The animator belongs on the root, above the card its clips name.
        root.Add(new Animator(Slides) { UsesRealTime = true });
        return root.Add(new NoticeLabelUI
        {
            TitleLocalization = texts.Body().Bold().OnOneLine().Localised,
            DescriptionLocalization = texts.Caption().Tinted(Palette.Navy).Localised,
        });
    });

    /// <summary>
    /// The five order states share one title and differ in the description; both billing notices
    /// bring their own titles.
    /// </summary>
    public static IReadOnlyList<NoticeConfig> OrderNotices { get; } =
    [
        new OrderNoticeConfig(ValidationStatus.SELECTED_DEVICE_ZERO, OrderTitle, "Notices/noMachine"),
        new OrderNoticeConfig(ValidationStatus.COUNT_DEVICE_NOT_EQUAL, OrderTitle, "Notices/machineCount"),
        new OrderNoticeConfig(ValidationStatus.WASHING_TYPE_NOT_EQUAL, OrderTitle, "Notices/programme"),
        new OrderNoticeConfig(ValidationStatus.SELECTED_SERVICES_ZERO, OrderTitle, "Notices/noServices"),
        new OrderNoticeConfig(ValidationStatus.SERVICES_NOT_EQUAL, OrderTitle, "Notices/services"),
        new BillingNoticeConfig(BillingNoticeType.NEW_INVOCES, "Bills/newTitle", "Bills/newAbout"),
        new BillingNoticeConfig(BillingNoticeType.HAS_MINOR_OVERDUE, "Bills/dueTitle", "Bills/dueAbout"),
    ];

    public static Template<NoticeManager> Template { get; } = new("Toasts", root =>
    {
        var stack = root.FullScreen().Column().Sized(width: Width);
        // The inset is a constant that counts the litter warning and the delivery timer as
        // present, so toasts keep their height on screen when either is hidden.
        stack.Pinned(Alignment.TopRight, HudScreen.Margin, DeliveryPlate.Bottom + Gap.Small);
        return root.Add(new NoticeManager { PrefabNoticeLabelUI = Toast, ParentContent = stack });
    });
}
