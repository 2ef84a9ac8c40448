/*
 * Lays out the bills page and the card for one bill, and hands the finished parts to the
 * components that run them. The page template gives InvoiceTabletWindow the warning row, the empty
 * message, the card template and the parent its cards go under; the card template gives
 * InvoiceView its labels, pay button and two sets of colours. Nothing here reads a bill or picks a
 * colour for one: labels made without a phrase stay blank until those components fill them.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Tablet.Invoices;

namespace Tarnwick.Content.Screens.Tablet.Invoices;

/// <summary>The open bills, a card each with its pay button, and a coral warning once the oldest falls due.</summary>
public static class InvoicesPage
{
    /// <summary>
    /// At 0.72 the mix lies 72% of the way from coral to cream, so the paper is mostly cream with a
    /// coral tint under the navy text.
    /// </summary>
    private static readonly Color WarningPaper = Color.Lerp(Palette.Coral, Palette.Cream, 0.72f);

    public static Template<InvoiceView> Card { get; } = new("Bill", root =>
    {
        root.Sized(height: 76f);
        var paper = root.Overlay("Paper").Shape(Theme.Paper, Theme.ControlRadius);
        paper.Shadow = Theme.Resting;
        // The padding runs left, top, right, bottom, so the right side alone has any: the strip
        // that follows stands flush with the card's left edge, while the pay button keeps clear of
        // the right.
        var row = root.Overlay("Lines").AsRow(Gap.Medium).Padded(new(0f, 0f, Gap.Medium, 0f));
        var header = row.Box("Header").Sized(width: 10f).Tall().Shape(Palette.Teal, Theme.ControlRadius);
        var receipt = row.Icon(Icon.Receipt, 26f, Palette.Teal);

        var about = row.Column(Gap.Hair).Wide();
        var type = about.Heading().OnOneLine();
        var issued = about.Row(Gap.Hair);
        var caption = issued.Caption("Bills/issued").OnOneLine();
        var day = issued.Caption().Bold().OnOneLine();

        // The overdue note and the pay button have fixed widths, 220 and 128, and the column
        // before them takes what is left, so they stand in line from one bill to the next.
        var overdue = row.Body().OnOneLine().Sized(width: 220f);
        overdue.Alignment = Alignment.Right;
        var pay = row.BlankButton("Pay bill", ButtonStyle.Money).Sized(128f, Theme.ButtonHeight);
        var legend = pay.Owner.Row(Gap.Small, Alignment.Center);
        legend.Icon(Icon.Coins, TextSize.Body, Palette.Navy);
        var amount = legend.Body().Bold().Tinted(Palette.Navy).OnOneLine();

        // Bills and loans have a sound of their own, apart from the rest of the tablet.
        root.Sounding(SoundEnum.INVOCES_BUTTON_ENTER, SoundEnum.INVOCES_BUTTON_PRESS);

        // Two names mislead here: BackgrountImage is the 10 wide strip at the left and HeaderImage
        // is the receipt icon. Neither is the paper behind the lines.
        return root.Add(new InvoiceView
        {
            TypeInvoiceLocalizationText = type.Localised,
            TypeInvoiceTxt = type,
            NumDayIssueLabel = day,
            TextDayIssueLabel = caption,
            OverdueNotificationTxt = overdue,
            ButtonPayTxt = amount,
            BackgrountImage = header,
            HeaderImage = receipt,
            WarningColor = Palette.Coral.Darker(0.2f),
            NormalColor = Palette.Teal,
            DefaultTextColor = Palette.Navy,
            WarningTextColor = Palette.Navy.Darker(0.2f),
            ButtonPay = pay,
            SoundTrigger = pay.Sounds,
        });
    });

    public static Template Template { get; } = new("Bills page", root =>
    {
        var body = TabletScreen.PageBody(root, "Bills/title", Icon.Invoice, "Bills/about");

        var warning = body.Row(Gap.Small).Padded(new(Gap.Medium, Gap.Small));
        warning.Shape(WarningPaper, Theme.ControlRadius);
        warning.Icon(Icon.Warning, 22f, Palette.Coral.Darker(0.3f));
        var text = warning.Body().Bold().Tinted(Palette.Navy).Wide();
        text.Wraps = true;

        var area = body.Box("Bills").Tall();
        var list = area.ScrollList(Gap.Small);
        // The message lies over the list in the same box and not under list.Items, so it is never
        // one of the cards and does not scroll.
        var empty = area.Overlay("No bills").AsColumn(Gap.Small).Aligned(Alignment.Center);
        empty.Icon(Icon.CheckCircle, 40f, Palette.Leaf);
        empty.Body("Bills/none").Tinted(empty.Surface.FaintInk).Centred();

        root.Add(new InvoiceTabletWindow
        {
            Sprite = Icon.Invoice,
            NameTerm = "Bills/title",
            PrefabInvoiceView = Card,
            ParentContent = list.Items,
            NotificationOverdueTxt = text,
            NotificationOverdueGroup = warning,
            NotInvocesTxt = empty,
        });
    });
}
