using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tablet.Rooms;

/// <summary>
/// The tablet's page of rooms: a plan of the laundry's rooms, the name and description of the one chosen, and a button to pay
/// for it while it is for sale. The plan is set up the first time the page is shown.
/// </summary>
public sealed class ExpansionTabView : TabletContent
{
    private readonly SoundEnum _buttonSuccesSound = SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL;
    private RoomPlan? _plan;

    public required IReadOnlyList<RoomCellView> RoomCellViews { get; init; }
    public required RoomConfig FirsSelectingRoom { get; init; }
    public IReadOnlyList<PointEnterSoundTrigger?> SoundTriggers { get; init; } = [];
    public required Label PriceLabel { get; init; }
    public required PhraseLabel NameRoom { get; init; }
    public required PhraseLabel DescripionRoom { get; init; }
    public required ButtonBehavior ButtonPay { get; init; }

    public RoomPlan? Plan => _plan;

    public void OnClickRoom(RoomUnlockable unlockable)
    {
        _plan?.Select(unlockable);
        UpdateTextAboutRoom(unlockable.LinkedConfig);
        CheckAvailableButtonPay();
    }

    public void CheckAvailableButtonPay()
    {
        if (_plan?.Selected is not { } cell)
        {
            ButtonPay.Owner.SetActive(false);
            return;
        }

        // An open room has nothing left to pay, so its old price would only mislead.
        PriceLabel.Text = RoomPrice.Format(cell.Price);
        PriceLabel.Owner.SetActive(cell.StateRoom != StateRoomCellView.PAYED);
        var canPay = cell.StateRoom == StateRoomCellView.CAN_PAY;
        ButtonPay.Owner.SetActive(canPay);
        ButtonPay.SetInteractive(canPay);
    }

    public void OnClickPay() => _plan?.Pay(RoomExpandingHandler, OnSuccesPay);

    public void OnSuccesPay()
    {
        SourceNode?.Play(_buttonSuccesSound);
        ButtonPay.Owner.SetActive(false);
        _plan?.AfterPurchase();
        CheckAvailableButtonPay();
    }

    public void UpdateTextAboutRoom(RoomConfig room)
    {
        NameRoom.Phrase = room.View.Name;
        DescripionRoom.Phrase = room.View.Description;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _plan = new(RoomCellViews);
        var preselected = _plan.Build(RoomExpandingHandler, RankWrapper, OnClickRoom, SourceNode, FirsSelectingRoom, SoundTriggers);
        if (preselected is not null)
            UpdateTextAboutRoom(preselected.LinkedConfig);
        CheckAvailableButtonPay();
        ButtonPay.Init(OnClickPay);
    }
}
