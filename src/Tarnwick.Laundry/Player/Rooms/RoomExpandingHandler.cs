using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;

namespace Tarnwick.Laundry.Player.Rooms;

/// <summary>Sells the player further rooms.</summary>
public sealed class RoomExpandingHandler(
    IEnumerable<RoomUnlockable> unlockables, RoomHandler roomHandler, IPurchaseService service)
{
    private readonly Dictionary<string, RoomUnlockable> _unlockables = unlockables.ToDictionary(room => room.LinkedConfig.RoomID);

    public event Action<string>? OnUnlockRoom;

    /// <summary>The ids of the rooms that are or were for sale.</summary>
    public IReadOnlyCollection<string> GetAll() => _unlockables.Keys;

    public bool CanUnlock(string roomId) => roomHandler.IsConnectedRoomAvailable(roomId);

    public bool IsRequiredLevel(string roomId, int level) => level >= GetUnlockableConfig(roomId).RequiredLevel;

    public bool IsUnlocked(string roomId) => roomHandler.GetByID(roomId) is { } room && roomHandler.OpenedRooms.Contains(room);

    public RoomUnlockable GetUnlockableConfig(string id) =>
        _unlockables.GetValueOrDefault(id) ?? throw new ArgumentException($"The room \"{id}\" is not for sale.", nameof(id));

    /// <summary>Takes the money only for a room that will then open. The level is for the caller to check.</summary>
    public void TryUnlock(string id, Action? onSuccessCallback = null)
    {
        if (!_unlockables.TryGetValue(id, out var offer) || IsUnlocked(id) || !CanUnlock(id))
            return;

        service.TryPurchase(new(offer.BuyProduct, OperationType.ITEM_BUY), () =>
        {
            SignalsHub.DispatchAsync(new LaundryRoomExpandedSignal(id));
            roomHandler.TryUnlock(id, onSuccessCallback);
            OnUnlockRoom?.Invoke(id);
        });
    }
}
