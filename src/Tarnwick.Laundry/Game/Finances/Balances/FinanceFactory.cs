using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Finances.Balances;

/// <summary>Makes the money record of a new game.</summary>
public sealed class FinanceFactory(Blackboard blackboard) : IFactory<IData>
{
    public Type InstanceType => typeof(FinanceCollection);

    public IData Create() => new FinanceCollection([new(blackboard.Get<FinanceInitialValue>(nameof(MoneyType.SOFT_MONEY_COIN)))]);
}
