namespace Tarnwick.Laundry.Game.Finances.Trade;

public interface IPurchaseService
{
    /// <summary>Pays if the balance covers the cost. Telling the player of a refusal is up to the caller.</summary>
    void TryPurchase(Operation operation, Action? onSeccessed = null, Action? onFailed = null);

    bool CheckPurchaseAvailable(Transaction transaction);

    MoneyAmount? GetMoneyAmount(MoneyType moneyType);
}
