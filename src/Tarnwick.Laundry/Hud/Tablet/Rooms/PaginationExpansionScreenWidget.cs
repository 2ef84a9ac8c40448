/*
 * Presents a RoomPlan as a page: Construct stores the services, then Initialize builds the plan,
 * wires the cells to OnClickRoom and the button to OnClickPay. A click moves the plan's selection,
 * rewrites the texts and re-evaluates the button. Paying goes through the plan to the room
 * handler, which receives OnSuccesPay as its success callback. The plan's selected cell is the one
 * source for the price, the button state and the room being bought.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Hud.Tablet.Pagination;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tablet.Rooms;

/// <summary>The room plan as one page of a segmented tablet window; it also says from which level a locked room is sold.</summary>
public sealed class PaginationExpansionScreenWidget : PaginationPageBase
{
    private readonly SoundEnum _buttonSuccesSound = SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL;
    private RoomExpandingHandler _roomExpandingHandler;
    private RankWrapper _rankWrapper;
    private ISoundNode? _sourceNode;
    private RoomPlan? _plan;

    public required SceneObject Root { get; init; }
    public required IReadOnlyList<RoomCellView> RoomCellViews { get; init; }
    public required RoomConfig FirsSelectingRoom { get; init; }
    public IReadOnlyList<PointEnterSoundTrigger?> SoundTriggers { get; init; } = [];
    public required Label PriceLabel { get; init; }
    public required PhraseLabel NameRoomLocalize { get; init; }
    public required PhraseLabel DescripionRoomLocalize { get; init; }

    /// <summary>Its <c>{0}</c> is the level from which the chosen room is sold.</summary>
    public required PhraseLabel UnlockConditionLocalize { get; init; }

    public required ProcessOrderButtonWidget ButtonPay { get; init; }

    public RoomPlan? Plan => _plan;

    [Inject]
    public void Construct(RoomExpandingHandler roomExpandingHandler, RankWrapper rankWrapper, Source<SoundEnum> source)
    {
        (_roomExpandingHandler, _rankWrapper) = (roomExpandingHandler, rankWrapper);
        _sourceNode = source.GetSoundNode(this);
    }

    public override void Initialize()
    {
        _plan = new(RoomCellViews);
        var preselected = _plan.Build(_roomExpandingHandler, _rankWrapper, OnClickRoom, _sourceNode, FirsSelectingRoom, SoundTriggers);
        if (preselected is not null)
            UpdateTextAboutRoom(preselected, fromSelection: false);
        // Build has already given each cell its state, so the button can be judged now; without a
        // preselected room it is disabled.
        CheckAvailableButtonPay();
        ButtonPay.Behavior.Init(OnClickPay);
    }

    public override void Activate() => Root.SetActive(true);

    public override void Deactivate() => Root.SetActive(false);

    public void OnClickRoom(RoomUnlockable unlockable)
    {
        // The selection moves first because CheckAvailableButtonPay reads the price and state from
        // the selected cell. A room that is not on the plan throws in the plan's lookup.
        _plan?.Select(unlockable);
        UpdateTextAboutRoom(unlockable, fromSelection: true);
        CheckAvailableButtonPay();
    }

    public void CheckAvailableButtonPay()
    {
        if (_plan?.Selected is not { } cell)
        {
            ButtonPay.SetState(ProcessOrderButtonState.Disabled);
            return;
        }

        PriceLabel.Text = RoomPrice.Format(cell.Price);
        // An open room and both locked states disable the button, though the price is still
        // written for them.
        ButtonPay.SetState(cell.StateRoom == StateRoomCellView.CAN_PAY ? ProcessOrderButtonState.Normal : ProcessOrderButtonState.Disabled);
    }

    public void OnClickPay() => _plan?.Pay(_roomExpandingHandler, OnSuccesPay);

    public void OnSuccesPay()
    {
        _sourceNode?.Play(_buttonSuccesSound);
        // Disabled directly, as this path does not re-evaluate the button: the room just bought
        // stays selected but is no longer for sale.
        ButtonPay.SetState(ProcessOrderButtonState.Disabled);
        _plan?.AfterPurchase();
    }

    public void UpdateTextAboutRoom(RoomUnlockable room, bool fromSelection)
    {
        NameRoomLocalize.Phrase = room.LinkedConfig.View.NameTerm;
        DescripionRoomLocalize.Phrase = room.LinkedConfig.View.DescriptionTerm;
        UnlockConditionLocalize.Owner.SetActive(false);
        // The preselected room gets its name and description only; the unlock condition waits for
        // a click.
        if (!fromSelection)
            return;

        // Levels count from zero here and from one on screen. With RequiredLevel 3 and rank 2, 2 <
        // 3 shows the condition and it reads level 4; at rank 3 it is hidden, even if the room is
        // locked for another reason.
        UnlockConditionLocalize.Owner.SetActive(_rankWrapper.GetCurrentRank() < room.RequiredLevel);
        UnlockConditionLocalize.SetIntValue("0", room.RequiredLevel + 1);
    }
}
