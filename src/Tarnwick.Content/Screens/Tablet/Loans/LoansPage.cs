/*
 * Builds the loans page as a scrolling list and, for each offer, a card that holds three states in
 * one place. The page template passes the card template and the list's item parent to
 * CreditTabletWindow; the card template passes each label, button and state group to CreditView. A
 * card starts in its available state with the other two asleep, and the figures are blank until
 * CreditView fills them. Stat and Figure make the captioned numbers and return just the label of
 * the number, since the caption does not change.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Tablet.Loans;

namespace Tarnwick.Content.Screens.Tablet.Loans;

/// <summary>
/// The bank's offers, a card each: what it pays out and at what interest, and below that either the term to choose with
/// what it costs, the running loan with what is left to pay, or the level it waits for.
/// </summary>
public static class LoansPage
{
    /// <summary>
    /// Each card has two of these side by side, 264 in all before the gap, and the name takes the
    /// rest, so amounts and rates line up down the list whatever their length.
    /// </summary>
    private const float StatWidth = 132f;

    public static Template<CreditView> Card { get; } = new("Loan offer", root =>
    {
        var card = root.AsCard(Gap.Small).Row(Gap.Medium).Tall();
        // The height is the same whichever state shows, so a card that turns from an offer into a
        // running loan does not shift those below it. It has to hold the heading row and the 100
        // of the states.
        root.Sized(height: 188f);
        var badge = card.Column(Gap.Hair).Sized(width: 72f);
        var disc = badge.Disc(64f, Palette.Mint.Lighter(0.3f));
        var icon = disc.Icon(null, 34f, Palette.Teal.Darker(0.2f));

        var body = card.Column(Gap.Small).Wide().Tall();
        var top = body.Row(Gap.Medium);
        var name = top.Heading().OnOneLine().Wide();
        var amount = Stat(top, "Loans/amount", Palette.Teal);
        var rate = Stat(top, "Loans/interest", Palette.Brick);

        // The three states are overlays of this one box, so just one may be awake at a time or
        // they would be drawn across each other. Content added to a state has to fit in the 100.
        var states = body.Box("States").Sized(height: 100f);

        var available = states.Overlay("Available").AsColumn(Gap.Small);
        var term = available.Row(Gap.Small);
        term.Caption("Loans/term").OnOneLine().Sized(width: 72f);
        var minus = term.IconButton(Icon.Minus);
        // A term is counted in whole days, so the slider stops at whole numbers. It takes the
        // width left between the buttons, and the fixed 84 of the days label keeps its length
        // steady as the digits change.
        var slider = term.Slider(wholeNumbers: true);
        slider.Owner.Wide();
        var plus = term.IconButton(Icon.Plus);
        var selectedDays = term.Body().Bold().OnOneLine().Sized(width: 84f);
        var costs = available.Row(Gap.Medium);
        var daily = Figure(costs, "Loans/daily", Palette.Navy);
        var payout = Figure(costs, "Loans/payout", Palette.Navy);
        var over = costs.Column(0f).Wide();
        over.Caption("Loans/over").OnOneLine();
        // This is a second label for the term, beside the costs; selectedDays stands by the
        // slider. They are handed over separately, so filling one does not fill the other.
        var loanTerm = over.Body().Bold().OnOneLine();
        var accept = costs.Button("Loans/take", Icon.HandMoney, ButtonStyle.Money);

        var running = states.Overlay("Running").AsRow(Gap.Medium);
        var runningFace = running.Shape(Palette.Leaf.WithAlpha(0.14f), Theme.ControlRadius);
        runningFace.BorderWidth = 0f;
        running.Padded(new(Gap.Medium, Gap.Small));
        running.Icon(Icon.Calendar, 26f, Palette.Leaf.Darker(0.3f));
        var left = Figure(running, "Loans/left", Palette.Navy);
        var owed = Figure(running, "Loans/owed", Palette.Brick);
        var early = Figure(running, "Loans/early", Palette.Teal);
        running.Spacer();
        var pay = running.Button("Loans/payOff", Icon.Check, ButtonStyle.Main);

        var locked = states.Overlay("Locked").AsRow(Gap.Small, Alignment.Center).Padded(new(Gap.Medium, Gap.Small));
        locked.Shape(Theme.Unavailable.WithAlpha(0.16f), Theme.ControlRadius);
        locked.Icon(Icon.Lock, 22f, Theme.Unavailable);
        locked.Body("Loans/fromLevel").Bold().Tinted(Theme.Unavailable.Darker(0.3f)).OnOneLine();
        var level = locked.Heading().Tinted(Palette.Navy).OnOneLine();

        // The available group is left awake, so a new card shows a single state even before
        // CreditView has chosen one.
        running.SetActive(false);
        locked.SetActive(false);

        // Bills and loans have a sound of their own, apart from the rest of the tablet.
        root.Sounding(SoundEnum.INVOCES_BUTTON_ENTER, SoundEnum.INVOCES_BUTTON_PRESS);

        // Most of these parts share the type Label, so the compiler will not notice two of them
        // swapped. The ones easily confused are left, which is the remaining term, owed, the
        // remaining payment, and early, the sum for repaying ahead of time.
        return root.Add(new CreditView
        {
            NameCraditOffer = name.Localised,
            IconImage = icon,
            MaxAmountCostLabel = amount,
            InterestRateLabel = rate,
            SelectedDaysLabel = selectedDays,
            PayoutAmountLabel = payout,
            DailyPaymentLabel = daily,
            LoanTermLabel = loanTerm,
            NeedLevelLabel = level,
            RemainingTermLabel = left,
            EarlyRepaymentAmountLabel = early,
            RemainingPaymentLabel = owed,
            MinusButton = minus,
            PlusButton = plus,
            AcceptButton = accept,
            PayButton = pay,
            DaysSlider = slider,
            ButtonSounds = [minus.Sounds, plus.Sounds, accept.Sounds, pay.Sounds],
            AvailableLoanGroup = available,
            SelectedLoanGroup = running,
            LockedLoanGroup = locked,
        });
    });

    public static Template Template { get; } = new("Loans page", root =>
    {
        var body = TabletScreen.PageBody(root, "Loans/title", Icon.Bank, "Loans/about");
        var list = body.ScrollList(Gap.Small).Tall();
        root.Add(new CreditTabletWindow
        {
            Sprite = Icon.Bank,
            NameTerm = "Loans/title",
            PrefabCreditCell = Card,
            ParentContent = list.Items,
        });
    });

    /// <summary>A caption over a big figure, such as the amount of the offer.</summary>
    private static Label Stat(SceneObject row, Phrase caption, Color color)
    {
        var column = row.Column(0f).Sized(width: StatWidth);
        column.Caption(caption).OnOneLine();
        return column.Heading().Tinted(color).OnOneLine();
    }

    /// <summary>A caption over a figure of the term's costs.</summary>
    private static Label Figure(SceneObject row, Phrase caption, Color color)
    {
        // Unlike Stat, the column has no set width and grows with its figure, as several of them
        // share a row with a button.
        var column = row.Column(0f);
        column.Caption(caption).OnOneLine();
        return column.Body().Bold().Tinted(color).OnOneLine();
    }
}
