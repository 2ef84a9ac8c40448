using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Finances.Trade;

namespace Tarnwick.Laundry.Game.Finances;

public sealed class WalletInstaller : Installer
{
    /// <summary>The share of its price that an item sells for.</summary>
    public float SellMultiplier { get; init; } = 1f;

    public override void InstallBindings()
    {
        Container.BindAll<LocalWallet>().WithArguments(Container.Resolve<IReadonlyAggregator>().GetData<FinanceCollection>());
        Container.BindAll<PurchaseService>();

        // Eager, so that it hears every operation, however late the first reader asks for it.
        Container.BindAll<WalletTransactionLogger>().Eager();
        Container.Bind(new SaleTerms(SellMultiplier));
    }
}
