/*
 * Checks hiring and firing on the tablet's staff page by pressing its buttons with mouse or
 * gamepad, then reading the outcome from the wallet, the roster, the page's cells and the bodies
 * in the laundry. Each test starts a game at a chosen level and must open the Staff tab before it
 * touches Page or Slot. Money, Page, Roster and Bodies look their objects up on every use, so they
 * still work after a relaunch. A Guid ties a roster entry to its cell, and the model ties it to
 * its body.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Tablet.Employees;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Staff;

/// <summary>The staff page of the tablet, used through the devices: hiring each kind, letting one go, and the roster kept.</summary>
public sealed class HiringTests : IDisposable
{
    private const int Wallet = 1000;

    private readonly Player _player = new();

    private int Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;
    /// <summary>
    /// The cast holds only while the Staff tab is the tablet's current content: another tab makes
    /// it throw, and with none open the first member read from the result fails.
    /// </summary>
    private EmployeeTabletWindow Page => (EmployeeTabletWindow)_player.Tablet.CurrentTabletContent!;
    private IReadOnlyDictionary<Guid, EmployeeModel> Roster => _player.See<EmployeeRecruitProcessor>().Employees;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EachKindIsHiredForItsFeeComesInAndOneLetGoWalksOutWhileTheOthersStayAfterARelaunch()
    {
        _player.StartFrom(new() { Level = 3, Money = Wallet, Edit = BusyLaundry.Edit });
        _player.OpenTablet("Staff");

        Hire("Cashier");
        Hire("Repairer");
        Hire("Cleaner");

        Assert.Equal(Wallet - Hiring.Cashier.CostHiring.GetCost() - Hiring.Repairer.CostHiring.GetCost() - Hiring.Cleaner.CostHiring.GetCost(), Money);
        // The roster is expected in the order of hiring, so reordering the Hire calls above means
        // reordering this list.
        Assert.Equal([EmployeeType.CASHINER, EmployeeType.REPAIRER, EmployeeType.CLEANER], Roster.Values.Select(model => model.EmployeeType));
        Assert.All(Roster.Keys, id => Assert.Equal(StateViewRecruitmentCell.CAN_FIRE, Slot(id).CurrentStateView));
        // The cast pairs the two enums by number, so their values must stay in step. A body is an
        // employee's when its Data equals the model.
        Assert.All(Roster.Values, model => Assert.Contains(Bodies((BehaviourType)model.EmployeeType), npc => npc.Data == model));

        // The cleaner's card is the one in view; its Fire asks first, the page behind rests, and keeping changes nothing.
        var cleaner = Slot(Roster.Values.Single(model => model.EmployeeType == EmployeeType.CLEANER).Id);
        // Taken before the firing, because the cell's own EmployeeGuid is Guid.Empty afterwards
        // and could no longer be looked up in the roster.
        var id = cleaner.EmployeeGuid;
        _player.Choose("Staff/fire", byGamepad: true);
        _player.WaitUntil("the question is up", () => Page.ConfirmFirePopup.IsShowed);
        // The keys reach the question and the tablet's tabs, and nothing of the page behind it.
        var question = Page.ConfirmFirePopup;
        // The question opens with No selected, so a hasty confirm keeps the employee.
        Assert.Same(question.ButtonNo.Button, _player.World.Focus.Selected);
        foreach (var step in (GamepadButton[])[GamepadButton.DpadUp, GamepadButton.DpadLeft, GamepadButton.DpadDown, GamepadButton.DpadLeft])
        {
            _player.Press(step);
            var focused = _player.World.Focus.Selected!.Owner;
            Assert.True(focused.IsWithin(question.Owner) || !focused.IsWithin(Page.Owner), $"{focused} behind the question has the focus.");
        }

        _player.Choose("Staff/keep", byGamepad: true);
        // The end of the question is read from its object being switched off, so the next click
        // does not meet a popup still on the screen.
        _player.WaitUntil("the question is gone", () => !Page.ConfirmFirePopup.Owner.IsActiveSelf);
        Assert.True(Roster.ContainsKey(id));
        Assert.Equal(StateViewRecruitmentCell.CAN_FIRE, cleaner.CurrentStateView);

        _player.Click("Staff/fire");
        _player.WaitUntil("the question is up", () => Page.ConfirmFirePopup.IsShowed);
        _player.Click("Staff/fireYes");
        _player.WaitUntil("the question is gone", () => !Page.ConfirmFirePopup.Owner.IsActiveSelf);
        Assert.False(Roster.ContainsKey(id));
        Assert.Equal((StateViewRecruitmentCell.CAN_HIRE, Guid.Empty), (cleaner.CurrentStateView, cleaner.EmployeeGuid));
        Assert.True(_player.CanClick("Staff/hire"));
        // The 490 is written out, while the sum further up reads the fees from Hiring, so a
        // changed fee must be changed here too.
        Assert.Equal(Wallet - 490, Money);

        _player.Click("Tablet/back");
        _player.WaitUntil("the fired cleaner has walked out", () => Bodies(BehaviourType.CLEANER).Count == 0, withinSeconds: 60f);
        Assert.Single(Bodies(BehaviourType.CASHINER));
        Assert.Single(Bodies(BehaviourType.REPAIRER));

        _player.Relaunch();
        _player.ContinueGame();
        // The roster must be back as soon as the game continues, so it is compared at once; the
        // bodies come in later and get a wait.
        Assert.Equal([EmployeeType.CASHINER, EmployeeType.REPAIRER], Roster.Values.Select(model => model.EmployeeType));
        _player.WaitUntil("the two come in again", () => Bodies(BehaviourType.CASHINER).Count == 1 && Bodies(BehaviourType.REPAIRER).Count == 1);
        _player.OpenTablet("Staff");
        // Cells run by kind: 0 and 1 for cashiers, 2 for the repairer, 3 and 4 for cleaners. At
        // level 3 the second cashier and cleaner places are locked, and the fired cleaner's place
        // is open again.
        Assert.Equal(
            [StateViewRecruitmentCell.CAN_FIRE, StateViewRecruitmentCell.LOCKED, StateViewRecruitmentCell.CAN_FIRE,
                StateViewRecruitmentCell.CAN_HIRE, StateViewRecruitmentCell.LOCKED],
            Page.InstRecruitmentCells.Select(cell => cell.CurrentStateView));
        Assert.All(Roster.Keys, each => Assert.Equal(StateViewRecruitmentCell.CAN_FIRE, Slot(each).CurrentStateView));
        Assert.Empty(Bodies(BehaviourType.CLEANER));
    }

    [Theory]
    [InlineData(150, true)] // Just the fee: it is taken to the last coin.
    [InlineData(149, false)] // One short: nothing changes.
    public void TheFeeMustBeCoveredAndIsTakenOnlyOnce(int money, bool hires)
    {
        _player.StartFrom(new() { Level = 2, Money = money });
        _player.OpenTablet("Staff");

        // The page opens on the cashier's cells, so this hires a cashier without choosing a kind
        // first.
        _player.Click("Staff/hire");
        _player.Wait(0.2f);

        Assert.Equal(hires ? 0 : money, Money);
        Assert.Equal(hires ? 1 : 0, Roster.Count);
        // CAN_HIRE says that the place is open, not that the wallet can pay: with 149 coins the
        // cell still shows it after the click.
        Assert.Equal(hires ? StateViewRecruitmentCell.CAN_FIRE : StateViewRecruitmentCell.CAN_HIRE, Page.InstRecruitmentCells[0].CurrentStateView);
    }

    [Fact]
    public void PlacesOpenWithTheLevelAndARosterLargerThanThePlacesShowsOnlyWhatFits()
    {
        // Three cashiers saved, from before the places were fewer.
        _player.StartFrom(new() { Level = 2, Money = 0, Edit = records => records.GetData<EmployeeData>().Employees[EmployeeType.CASHINER] = 3 });
        _player.OpenTablet("Staff");

        // At level 2 one cashier takes the open place, the other waits for level 5, and the cashiers alone are shown.
        Assert.Equal(
            [StateViewRecruitmentCell.CAN_FIRE, StateViewRecruitmentCell.LOCKED, StateViewRecruitmentCell.LOCKED,
                StateViewRecruitmentCell.CAN_HIRE, StateViewRecruitmentCell.LOCKED],
            Page.InstRecruitmentCells.Select(cell => cell.CurrentStateView));
        Assert.Equal([true, true, false, false, false], Page.InstRecruitmentCells.Select(cell => cell.Owner.IsActiveSelf));
        Assert.True(_player.Sees("5"));

        _player.Click("Cleaner");
        _player.Wait(0.2f);
        Assert.Equal([false, false, false, true, true], Page.InstRecruitmentCells.Select(cell => cell.Owner.IsActiveSelf));

        // Levels won while the page is open open its places; a place that is taken stays so.
        var rank = _player.See<RankWrapper>();
        // Each pass adds just what the next rank lacks and reads the rank again. Rank 4 is enough
        // to open the cell that waits for level 5.
        while (rank.GetCurrentRank() < 4)
            rank.AddExperience(rank.GetExperienceToNextRank());
        // The second cashier cell turns to CAN_HIRE, not CAN_FIRE: a cashier left over from the
        // three saved is not moved into a place that opens later.
        Assert.Equal(
            [StateViewRecruitmentCell.CAN_FIRE, StateViewRecruitmentCell.CAN_HIRE, StateViewRecruitmentCell.CAN_HIRE,
                StateViewRecruitmentCell.CAN_HIRE, StateViewRecruitmentCell.LOCKED],
            Page.InstRecruitmentCells.Select(cell => cell.CurrentStateView));
    }

    /// <summary>
    /// Needs the Staff page open and a free place of that kind the wallet can pay for. The first
    /// wait lets the page show that kind's cells before the click on hire.
    /// </summary>
    private void Hire(string kind)
    {
        _player.Click(kind);
        _player.Wait(0.2f);
        _player.Click("Staff/hire");
        _player.Wait(0.2f);
    }

    /// <summary>
    /// Single throws unless exactly one cell matches. A cell with nobody in it holds Guid.Empty, so
    /// pass only the id of an employee who has a cell.
    /// </summary>
    private EmployeeRecruitmentCellView Slot(Guid id) => Page.InstRecruitmentCells.Single(cell => cell.EmployeeGuid == id);

    private IReadOnlyCollection<NPC> Bodies(BehaviourType type) =>
        ((CreationStrategy)_player.See<NPCProducer>().Strategies[type]).ActiveNPCs;
}
