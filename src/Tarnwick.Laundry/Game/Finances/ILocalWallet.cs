namespace Tarnwick.Laundry.Game.Finances;

/// <summary>The wallet as the purchase and sell services see it. The rest of the game spends through them.</summary>
public interface ILocalWallet
{
    int? GetAmount(MoneyType type);

    void Add(Operation operation);

    bool CanPurchase(Transaction transaction);

    /// <summary>Does not check the balance: ask <see cref="CanPurchase"/> first.</summary>
    void Remove(Operation operation);

    void Update();
}
