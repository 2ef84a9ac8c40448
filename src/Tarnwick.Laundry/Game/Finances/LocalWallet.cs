/*
 * Applies operations directly to the balances of the saved FinanceCollection. Add and Remove
 * change the balance first, then raise their own event, then announce all balances through Update,
 * so listeners to any of these find the new amount.
 */
using Tarnwick.Laundry.Game.Finances.Balances;

namespace Tarnwick.Laundry.Game.Finances;

public sealed class LocalWallet(FinanceCollection collection) : ILocalWallet, ILocalWalletHandler
{
    public event Action<Operation>? OnAddedEvent;
    public event Action<Operation>? OnRemovedEvent;
    public event Action<IReadOnlyDictionary<MoneyType, int>>? OnWalletUpdatedEvent;

    public int? GetAmount(MoneyType type) => collection.TryGet(type, out var balance) ? balance.Amount : null;

    /// <summary>
    /// Without a balance in that currency GetAmount is null and the comparison false, so even a
    /// cost of zero is refused.
    /// </summary>
    public bool CanPurchase(Transaction transaction) => GetAmount(transaction.MoneyType) >= transaction.GetCost();

    public void Add(Operation operation)
    {
        var balance = BalanceFor(operation);
        // Summed as long and then clamped: 2,147,483,600 plus 100 stays at 2,147,483,647 instead
        // of wrapping below zero.
        balance.Amount = int.CreateSaturating((long)balance.Amount + operation.Amount);
        OnAddedEvent?.Invoke(operation);
        Update();
    }

    public void Remove(Operation operation)
    {
        BalanceFor(operation).Amount -= operation.Amount;
        OnRemovedEvent?.Invoke(operation);
        Update();
    }

    public void AddIncome(Operation operation)
    {
        // An income in a currency without a balance is dropped here, where Add would throw.
        if (operation.Amount > 0 && collection.Models.ContainsKey(operation.MoneyType))
            Add(operation);
    }

    public void Update() =>
        OnWalletUpdatedEvent?.Invoke(collection.Models.ToDictionary(each => each.Key, each => each.Value.Amount));

    private FinanceModel BalanceFor(Operation operation) => collection.TryGet(operation.MoneyType, out var balance)
        ? balance
        : throw new ArgumentException("Unregistered wallet operation");
}
