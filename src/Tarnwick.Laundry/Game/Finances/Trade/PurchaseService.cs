/*
 * Pays from the wallet: TryPurchase checks the balance, removes the cost and then runs
 * onSeccessed, which finds the money already taken. A refusal runs only onFailed and leaves the
 * wallet as it was.
 */
namespace Tarnwick.Laundry.Game.Finances.Trade;

public sealed class PurchaseService(ILocalWallet wallet) : IPurchaseService
{
    public void TryPurchase(Operation operation, Action? onSeccessed = null, Action? onFailed = null)
    {
        if (!wallet.CanPurchase(operation.AsTransaction()))
        {
            onFailed?.Invoke();
            return;
        }

        wallet.Remove(operation);
        onSeccessed?.Invoke();
    }

    public bool CheckPurchaseAvailable(Transaction transaction) => wallet.CanPurchase(transaction);

    /// <summary>
    /// An empty balance still gives an object with zero; null means that the currency has no
    /// balance.
    /// </summary>
    public MoneyAmount? GetMoneyAmount(MoneyType moneyType) =>
        wallet.GetAmount(moneyType) is { } amount ? new(moneyType, amount) : null;
}
