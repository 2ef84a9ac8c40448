using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Player.OlderModes.Interaction;

/// <summary>Gathers what the older coin-collect mode draws out of machines and pays it in when the hold ends.</summary>
public interface ICoinCollector
{
    /// <summary>The coins that went into the wallet.</summary>
    event Action<int>? OnSendToAccount;

    void Decrease(int amount, IMoneyCollectable collectable);

    void OnCollectCancel();
}
