using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Equipment.Devices.Roles;

/// <summary>A store of coins as the player's collecting tool sees it.</summary>
public interface IMoneyCollectable
{
    event Action<IMoneyCollectable>? OnAmountChangedEvent;

    bool HasMoney { get; }
    Transaction Amount { get; }

    /// <summary>Takes up to the amount asked for and returns what was taken; none when that is nothing.</summary>
    Transaction? TryTakeMoney(Transaction transaction);

    /// <summary>Ends a collection, letting an animation that has only just begun play a little longer.</summary>
    void Stop();

    void PlayMoneyAnimation(SceneObject target);

    void StopMoneyAnimation();
}
