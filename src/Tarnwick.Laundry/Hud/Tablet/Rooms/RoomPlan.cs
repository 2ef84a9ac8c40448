using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tablet.Rooms;

/// <summary>What both hosts of the room plan share: the cells by room, the one chosen, and the buying.</summary>
public sealed class RoomPlan(IReadOnlyList<RoomCellView> cells)
{
    private Dictionary<string, RoomCellView> _roomsDict = [];

    public IReadOnlyList<RoomCellView> Cells => cells;

    public string? SelectedIdRoom { get; private set; }

    public RoomCellView? LastSelectRoom { get; private set; }

    /// <summary>The chosen cell, if a room is chosen.</summary>
    public RoomCellView? Selected => SelectedIdRoom is { } id ? _roomsDict.GetValueOrDefault(id) : null;

    /// <summary>Sets up every cell; the preselected room becomes the pay target, though its cell is not highlighted.</summary>
    /// <returns>The preselected room, when the plan holds it.</returns>
    public RoomUnlockable? Build(
        RoomExpandingHandler handler, RankWrapper rank, Action<RoomUnlockable> onClickRoom, ISoundNode? sourceNode,
        RoomConfig? firstSelectingRoom, IEnumerable<PointEnterSoundTrigger?> soundTriggers)
    {
        _roomsDict = [];
        RoomUnlockable? preselected = null;
        foreach (var cell in cells)
        {
            cell.Init(handler, rank, onClickRoom, sourceNode);
            _roomsDict.Add(cell.IdRoom, cell);
            if (cell.IdRoom == firstSelectingRoom?.RoomID)
            {
                (LastSelectRoom, SelectedIdRoom) = (cell, cell.IdRoom);
                preselected = cell.RoomConfig;
            }
        }

        foreach (var trigger in soundTriggers.OfType<PointEnterSoundTrigger>())
            trigger.SoundNode = sourceNode;
        return preselected;
    }

    public void Select(RoomUnlockable unlockable)
    {
        var cell = _roomsDict[unlockable.LinkedConfig.RoomID];
        if (LastSelectRoom is { } previous && previous != cell)
            previous.SetSelected(false);
        (LastSelectRoom, SelectedIdRoom) = (cell, cell.IdRoom);
    }

    public void Pay(RoomExpandingHandler handler, Action onSuccess)
    {
        if (SelectedIdRoom is { } id)
            handler.TryUnlock(id, onSuccess);
    }

    /// <summary>After a purchase: every cell looks again, and the highlight goes; the room stays the chosen one.</summary>
    public void AfterPurchase()
    {
        foreach (var cell in cells)
            cell.ValidateRoomState();
        LastSelectRoom?.SetSelected(false);
    }
}
