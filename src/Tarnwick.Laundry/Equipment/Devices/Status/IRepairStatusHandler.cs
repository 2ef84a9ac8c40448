using Tarnwick.Laundry.Equipment.Devices.Roles;

namespace Tarnwick.Laundry.Equipment.Devices.Status;

/// <summary>Tells the HUD which machine the player is about to repair.</summary>
public interface IRepairStatusHandler
{
    event Action<IStatusable?>? OnShow;

    event Action<IStatusable?>? OnUpdate;

    event Action? OnHide;

    void Show(IStatusable? statusable);

    /// <summary>The machine's durability has changed.</summary>
    void Update(IStatusable? statusable);

    void Hide();
}
