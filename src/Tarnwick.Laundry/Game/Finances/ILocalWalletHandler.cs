namespace Tarnwick.Laundry.Game.Finances;

/// <summary>The wallet as those who earn money, or show it, see it.</summary>
public interface ILocalWalletHandler
{
    event Action<Operation>? OnAddedEvent;

    event Action<Operation>? OnRemovedEvent;

    event Action<IReadOnlyDictionary<MoneyType, int>>? OnWalletUpdatedEvent;

    /// <summary>Announces every balance.</summary>
    void Update();

    /// <summary>An income of nothing is ignored.</summary>
    void AddIncome(Operation operation);
}
