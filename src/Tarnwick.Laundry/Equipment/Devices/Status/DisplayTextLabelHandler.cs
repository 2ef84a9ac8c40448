/*
 * Tells listeners whose coins to show, by two routes. TryPreviewInfo checks the older layer's mode
 * and sends null through the start event when there is nothing to show; it never raises the stop
 * event. ShowInfo and HideInfo pass on what they are given, whatever the mode.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Devices.Status;

public sealed class DisplayTextLabelHandler(IGameModeSwitcher modeSwitcher) : IDisplayTextLabelHandler
{
    /// <summary>
    /// The modes in which a look alone is enough to show coins.
    /// </summary>
    private readonly HashSet<GameModeType> _allodedModes = [GameModeType.COIN_COLLECT];

    public event Action<IMoneyCollectable?>? OnStartPreviewEvent;

    public event Action<IMoneyCollectable?>? OnStopPreviewEvent;

    /// <summary>Shows the looked-at machine's coins only while the older layer is collecting them.</summary>
    public void TryPreviewInfo(IRaycastable? raycastable)
    {
        var collectable = raycastable?.Implements<IMoneyCollectable>();
        OnStartPreviewEvent?.Invoke(
            collectable is not null && _allodedModes.Contains(modeSwitcher.ActualGameMode) ? collectable : null);
    }

    public void ShowInfo(IMoneyCollectable? collectable) => OnStartPreviewEvent?.Invoke(collectable);

    public void HideInfo(IMoneyCollectable? collectable) => OnStopPreviewEvent?.Invoke(collectable);
}
