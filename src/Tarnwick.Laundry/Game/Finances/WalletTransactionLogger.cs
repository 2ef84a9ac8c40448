/*
 * Lists each operation that the wallet announces, from construction until Clean, which GameLoop
 * calls when it resets the day. Slice and Sum pick from that list by type.
 */
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Game.Finances;

/// <summary>The money earned and spent today.</summary>
public sealed class WalletTransactionLogger : ILogger<Operation>
{
    private readonly List<Operation> _operations = [];

    public WalletTransactionLogger(ILocalWalletHandler walletHandler)
    {
        ArgumentNullException.ThrowIfNull(walletHandler);
        walletHandler.OnAddedEvent += Record;
        walletHandler.OnRemovedEvent += Record;
    }

    public event Action<Operation>? OnLoggedEvent;

    public IReadOnlyList<Operation> Slice(OperationType type) => _operations.FindAll(operation => operation.Type == type);

    /// <summary>
    /// Incomes of 30 and 20 coins give 50, and no match gives zero. The sum is checked, so a total
    /// above int.MaxValue throws.
    /// </summary>
    public Transaction Sum(OperationType type, MoneyType moneyType) =>
        new(moneyType, Slice(type).Where(operation => operation.MoneyType == moneyType).Sum(operation => operation.Amount));

    public void Clean() => _operations.Clear();

    private void Record(Operation operation)
    {
        // Listeners are told before the operation is listed, so a Sum taken in a handler does not
        // include it yet.
        OnLoggedEvent?.Invoke(operation);
        _operations.Add(operation);
    }
}
