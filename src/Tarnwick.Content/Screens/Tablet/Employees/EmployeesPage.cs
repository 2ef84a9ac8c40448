using Tarnwick.Content.Balance;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Tablet.Employees;

namespace Tarnwick.Content.Screens.Tablet.Employees;

/// <summary>
/// The staff page: one kind of employee at a time, chosen on a strip of three, and a card for each place on the staff with
/// the job, what it costs and a button to hire or let go. Letting go asks first, over the page.
/// </summary>
public static class EmployeesPage
{
    private const float CardWidth = 300f;
    private const float CardHeight = 372f;

    public static Template<EmployeeRecruitmentCellView> Cell { get; } = new("Staff card", root =>
    {
        var card = root.AsCard(Gap.Small);
        var picture = card.Box("Picture").Sized(height: 96f);
        picture.Shape(Palette.Mint.Lighter(0.6f), Theme.ControlRadius);
        var icon = picture.Icon(null, 56f, Palette.Teal.Darker(0.2f)).Pinned(Alignment.Center);
        var name = card.Heading().OnOneLine();
        var job = card.Body().Tinted(card.Surface.FaintInk).Sized(height: 48f);
        job.FontSize = TextSize.Caption + 2f;
        card.Spacer();

        var foot = card.Box("Terms").Sized(height: 2 * 28f + Gap.Small + Theme.ButtonHeight + Gap.Small);
        var unlocked = foot.Overlay("Open").AsColumn(Gap.Small);
        var fee = Term(unlocked, Icon.HandMoney, "Staff/fee");
        var salary = Term(unlocked, Icon.Calendar, "Staff/salary");
        var actions = unlocked.Box("Actions").Sized(height: Theme.ButtonHeight);
        var hire = actions.Overlay("Hire").Button("Staff/hire", Icon.UserPlus, ButtonStyle.Money);
        var fire = actions.Overlay("Fire").Button("Staff/fire", Icon.Exit, ButtonStyle.Danger);

        var locked = foot.Overlay("Locked").AsColumn(Gap.Hair).Aligned(Alignment.Center);
        locked.Shape(Palette.Navy.Lighter(0.12f), Theme.ControlRadius);
        locked.Icon(Icon.Lock, 28f, Palette.Cream);
        var levelRow = locked.Row(Gap.Small, Alignment.Center);
        levelRow.Body("Staff/opensAt").Bold().Tinted(Palette.Cream).OnOneLine();
        var level = levelRow.Heading().Tinted(Palette.Butter).OnOneLine();

        return root.Add(new EmployeeRecruitmentCellView
        {
            ButtonHire = hire,
            ButtonFire = fire,
            IconEmployee = icon,
            GroupUnlocked = unlocked,
            GroupLocked = locked,
            NameTypeEmployeeLocalize = name.Localised,
            DescriptionJobLoclize = job.Localised,
            ValueLevelLabel = level,
            ValueCostRecruiterLabel = fee,
            ValueDailySalaryLabel = salary,
        });
    });

    /// <summary>The page as a template of its own, which the tablet does not make among its pages.</summary>
    public static Template<EmployeeTabletWindow> Template { get; } = new("Staff page", Fill);

    /// <summary>A page that is part of the tablet's own template, under its display; it starts asleep, as made pages do.</summary>
    public static EmployeeTabletWindow Build(SceneObject display)
    {
        var root = display.Overlay("Staff page");
        root.SetActive(false);
        return Fill(root);
    }

    private static EmployeeTabletWindow Fill(SceneObject root)
    {
        var body = TabletScreen.PageBody(root, "Staff/title", Icon.Users, "Staff/about");
        var bar = body.TabBar().Sized(width: 600f);
        var cashiers = bar.Choice("loc_cashier", Icon.CashRegister);
        var repairers = bar.Choice("loc_repairman", Icon.Wrench);
        var cleaners = bar.Choice("loc_cleaner", Icon.Broom);

        var area = body.Box("Staff").Wide().Tall();
        var available = area.Overlay("Places");
        var slots = available.ScrollGrid(new(CardWidth, CardHeight), Gap.Medium);
        var notice = area.Overlay("Needs a room").AsColumn(Gap.Small).Aligned(Alignment.Center);
        notice.Icon(Icon.Door, 40f, Theme.Unavailable);
        notice.Body("Staff/needRoom").Tinted(notice.Surface.FaintInk).Centred();

        return root.Add(new EmployeeTabletWindow
        {
            Sprite = Icon.Users,
            NameTerm = "Staff/title",
            ToggleCasheirTab = cashiers,
            ToggleRepairmanTab = repairers,
            ToggleCleanerTab = cleaners,
            EmployeeRecruitmentConfigs = Hiring.Recruitment,
            HiringConfig = Hiring.Slots,
            CellPrefab = Cell,
            ParentContents = slots.Items,
            ConfirmFirePopup = Confirmation(root, UiGroup.Of(body)),
            AvailabeContent = available,
            NotificationNeedContent = notice,
            NeedRoomConfig = RoomsForSale.Start,
        });
    }

    /// <summary>The question before letting someone go, over the page; the safe answer is on the right.</summary>
    private static ConfirmFirePopup Confirmation(SceneObject page, UiGroup behind)
    {
        var root = page.Overlay("Confirm letting go");
        root.Backdrop();
        var panel = root.Panel().Padded(Gap.Wide).Sized(width: 480f).Pinned(Alignment.Center);
        var heading = panel.Row(Gap.Medium);
        heading.Icon(Icon.Warning, 28f, Theme.Danger);
        heading.Heading("Staff/fireTitle").Wide();
        panel.Body("Staff/fireText");
        panel.Space(0f);
        var answers = panel.Row(Gap.Medium);
        var yes = answers.Button("Staff/fireYes", Icon.Exit, ButtonStyle.Danger).Wide();
        var no = answers.Button("Staff/keep", Icon.Check).Wide();
        return root.Add(new ConfirmFirePopup
        {
            ButtonYes = yes,
            ButtonNo = no,
            ButtonSoundTriggers = [yes.Sounds, no.Sounds],
            Behind = behind,
            WindowTransition = root.Popping(panel),
        });
    }

    /// <summary>A line of the card's terms: what is paid, and how much.</summary>
    private static Label Term(SceneObject column, Icon icon, Phrase text)
    {
        var row = column.Row(Gap.Small, Alignment.Center).Sized(height: 28f);
        row.Icon(icon, 16f, row.Surface.FaintInk);
        row.Body(text).OnOneLine().Wide();
        return row.Heading().Tinted(Palette.Teal).OnOneLine();
    }
}
