/*
 * Draws one room of the plan and derives its state from the room handler and the current rank.
 * Init stores the services, fills the labels, computes the first state and subscribes to rank
 * changes and room expansions; each of those events leads back to ValidateRoomState, which chooses
 * a state that SetStateRoom turns into visible groups. Selection is separate from that state: a
 * click highlights the cell and calls OnSelect, while clearing the previous cell is left to
 * RoomPlan. Subscriptions end when the cell is destroyed or initialised again.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tablet.Rooms;

public enum StateRoomCellView
{
    /// <summary>The room is open.</summary>
    PAYED = 1,
    /// <summary>
    /// Not open, level reached and CanUnlock agrees; the only state in which the cell shows its
    /// price.
    /// </summary>
    CAN_PAY = 2,

    /// <summary>The level is reached, but no open room adjoins it.</summary>
    LOCKED_ROOM = 3,

    /// <summary>The laundry's rank is too low.</summary>
    LOCKED_LEVEL = 4,
}

/// <summary>One room on the plan of the expansion page: its picture, and whether it is open, for sale or still locked.</summary>
public sealed class RoomCellView : Component, IHoverTarget
{
    private const float HoverOpacity = 0.5f;

    private RoomExpandingHandler? _roomExpandingHandler;
    private RankWrapper? _rankWrapper;
    /// <summary>
    /// Keeps subscribing and unsubscribing paired, so Unsubscribe may run before Init or twice in a
    /// row.
    /// </summary>
    private bool _isSubscribed;

    public required RoomUnlockable RoomConfig { get; init; }
    public required ButtonBehavior ButtonSelect { get; init; }
    public required Image ImageRoom { get; init; }
    public required Label LevelLabel { get; init; }
    public required Label PriceLabel { get; init; }
    public required Image LockImage { get; init; }
    public required SceneObject GroupLocked { get; init; }
    public required SceneObject GroupNoPayed { get; init; }
    public required SceneObject GroupSelected { get; init; }

    /// <summary>The mark of a room that the laundry owns, shown exactly while it is open.</summary>
    public SceneObject? GroupPayed { get; init; }
    public required UiGroup PointerSelectGroup { get; init; }
    public PointEnterSoundTrigger? SoundTrigger { get; init; }

    public StateRoomCellView StateRoom { get; private set; }

    public Action<RoomUnlockable>? OnSelect { get; private set; }

    public bool IsSelected { get; private set; }

    public string IdRoom => RoomConfig.LinkedConfig.RoomID;

    public Transaction Price => RoomConfig.BuyProduct;

    public void Init(RoomExpandingHandler handler, RankWrapper rankWrapper, Action<RoomUnlockable> onClick, ISoundNode? sourceNode)
    {
        // Comes before the fields are replaced: the old handler must be removed from the old
        // RankWrapper, and a repeated Init must not leave two subscriptions.
        Unsubscribe();
        (_roomExpandingHandler, _rankWrapper, OnSelect) = (handler, rankWrapper, onClick);
        // Levels are stored from zero and shown from one: RequiredLevel 0 reads "1".
        LevelLabel.Text = $"{RoomConfig.RequiredLevel + 1}";
        PriceLabel.Text = RoomPrice.Format(Price);
        SoundTrigger?.SoundNode = sourceNode;
        ButtonSelect.Init(OnClickSelect);
        ValidateRoomState();
        // Switched on once here; selection and hover afterwards change only the alpha of
        // PointerSelectGroup.
        GroupSelected.SetActive(true);
        SetSelected(false);
        rankWrapper.OnLevelChangedEvent += UpdateState;
        SignalsHub.AddListener<LaundryRoomExpandedSignal>(OnRoomExpanded);
        _isSubscribed = true;
    }

    public void ValidateRoomState()
    {
        // Before Init there is nothing to ask, so the state and the groups stay as they are.
        if (_roomExpandingHandler is not { } rooms || _rankWrapper is not { } rank)
            return;

        // The first match wins, so the order matters: an open room is PAYED whatever the rank, and
        // a room that fails both the level and CanUnlock shows LOCKED_LEVEL, not LOCKED_ROOM.
        var state = rooms.IsUnlocked(IdRoom) ? StateRoomCellView.PAYED
            : !rooms.IsRequiredLevel(IdRoom, rank.GetCurrentRank()) ? StateRoomCellView.LOCKED_LEVEL
            : rooms.CanUnlock(IdRoom) ? StateRoomCellView.CAN_PAY
            : StateRoomCellView.LOCKED_ROOM;
        SetStateRoom(state);
    }

    public void SetStateRoom(StateRoomCellView state)
    {
        StateRoom = state;
        GroupLocked.SetActive(state == StateRoomCellView.LOCKED_LEVEL);
        LevelLabel.Owner.SetActive(state == StateRoomCellView.LOCKED_LEVEL);
        // Two states share this group; inside them either the price (CAN_PAY) or the lock picture
        // (LOCKED_ROOM) is switched on.
        GroupNoPayed.SetActive(state is StateRoomCellView.CAN_PAY or StateRoomCellView.LOCKED_ROOM);
        PriceLabel.Owner.SetActive(state == StateRoomCellView.CAN_PAY);
        LockImage.Owner.SetActive(state == StateRoomCellView.LOCKED_ROOM);
        GroupPayed?.SetActive(state == StateRoomCellView.PAYED);

        // Open and locked rooms can be chosen too, to read about them.
        ButtonSelect.SetInteractive(true);
        ImageRoom.CatchesPointer = true;
    }

    public void SetSelected(bool isSelected)
    {
        PointerSelectGroup.Alpha = isSelected ? 1f : 0f;
        IsSelected = isSelected;
    }

    public void OnClickSelect()
    {
        SetSelected(true);
        OnSelect?.Invoke(RoomConfig);
    }

    public void OnHoverStarted(PointerEvent pointer)
    {
        // A selected cell keeps its full alpha of 1; hovering would otherwise dim it to 0.5, and
        // leaving would clear it to 0.
        if (!IsSelected)
            PointerSelectGroup.Alpha = HoverOpacity;
    }

    public void OnHoverEnded(PointerEvent pointer)
    {
        if (!IsSelected)
            PointerSelectGroup.Alpha = 0f;
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>
    /// The level passed in is ignored, since ValidateRoomState reads the current rank itself.
    /// </summary>
    private void UpdateState(int level) => ValidateRoomState();

    /// <summary>
    /// Answers the expansion of any room, because opening one can change what CanUnlock says about
    /// another.
    /// </summary>
    private void OnRoomExpanded(LaundryRoomExpandedSignal signal) => ValidateRoomState();

    private void Unsubscribe()
    {
        if (!_isSubscribed)
            return;

        _rankWrapper?.OnLevelChangedEvent -= UpdateState;
        SignalsHub.RemoveListener<LaundryRoomExpandedSignal>(OnRoomExpanded);
        _isSubscribed = false;
    }
}

/// <summary>A room's price as the plan writes it: the amount, then the currency sign.</summary>
public static class RoomPrice
{
    public static string Format(Transaction price) => Figures.Money(price.GetCost());
}
