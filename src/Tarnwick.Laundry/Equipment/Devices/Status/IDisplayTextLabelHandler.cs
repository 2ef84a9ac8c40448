using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Devices.Status;

/// <summary>Tells the HUD whose coins the player is looking at.</summary>
public interface IDisplayTextLabelHandler
{
    /// <summary>Carries none when there is nothing to show.</summary>
    event Action<IMoneyCollectable?>? OnStartPreviewEvent;

    event Action<IMoneyCollectable?>? OnStopPreviewEvent;

    /// <summary>The coins of what the older coin-collect mode looks at.</summary>
    void TryPreviewInfo(IRaycastable? raycastable);

    void ShowInfo(IMoneyCollectable? collectable);

    void HideInfo(IMoneyCollectable? collectable);
}
