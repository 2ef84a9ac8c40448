using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Finances.Trade;

namespace Tarnwick.Laundry.Hud.Tutorial.Conditions;

/// <summary>Anything the wallet can pay for. The shop charges whole packs, so that is the price asked about.</summary>
public sealed class NormalButtonCondition(IPurchaseService purchaseService) : IButtonCondition
{
    private readonly IPurchaseService _purchaseService = purchaseService;

    public bool CanActivateButton(ItemConfig config) => _purchaseService.CheckPurchaseAvailable(config.PackPrice);
}
