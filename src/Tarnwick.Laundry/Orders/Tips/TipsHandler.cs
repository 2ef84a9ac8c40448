using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Orders.Tips;

/// <summary>
/// A customer served in full tips a share of what its order earned: the base share, plus every piece of furniture's bonus,
/// plus the penalty for each piece of trash. Never less than a coin.
/// </summary>
public sealed class TipsHandler(
    TipsBaseConfig config,
    IItemHandler handler,
    IItemConfigWrapper wrapper,
    TrashHandler trashHandler,
    ILocalWalletHandler walletHandler,
    OrderRevenueProvider revenueProvider)
{
    private readonly float _defaultTipPercent = config.DefaultTipPercent;
    private readonly float _penaltyPerTrash = config.PenaltyPerTrash;

    /// <summary>An order is tipped at most once, and only when its revenue was recorded.</summary>
    public void GiveTips(IOrder order, IMoneyStorable storable)
    {
        if (!revenueProvider.TryGet(order, out var revenue))
            return;

        storable.Store(CalculateTip(revenue));
        revenueProvider.Remove(order);
    }

    public Transaction CalculateTip(Transaction revenue)
    {
        var (furniture, trash) = (GetFurnitureMultiplicator(), GetTrashMultiplicator());
        Log.Info($"Default multiplicator {_defaultTipPercent}");
        Log.Info($"Furniture {furniture}");
        Log.Info($"Trash {trash}");
        var multiplier = _defaultTipPercent + furniture + trash;
        Log.Info($"Total {multiplier}");

        var tip = new Transaction(revenue.MoneyType, Math.Max(revenue.GetCost(), 0)) * multiplier;
        return tip.GetCost() > 0 ? tip : new Transaction(revenue.MoneyType, 1);
    }

    /// <summary>Moves all the jar holds into the wallet, as one income.</summary>
    public void TakeTips(IMoneyStorable storable)
    {
        if (storable.HasMoney)
            walletHandler.AddIncome(new(storable.Take(), OperationType.INCOME));
    }

    public float GetFurnitureMultiplicator() => handler.GetAllModelsOf<FurnitureItemModel>()
        .Select(model => wrapper.GetConfigBy(model.Id).DataConfig)
        .OfType<FurnitureConfig>()
        .Sum(furniture => furniture.TipBonus);

    public float GetTrashMultiplicator() => _penaltyPerTrash * trashHandler.CurrentTrashAmount;
}
