/*
 * Offers a starting balance under its currency's name, the text by which FinanceFactory asks for
 * it.
 */
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Finances.Balances;

public sealed class FinanceNode(FinanceInitialValue value) : DataNode
{
    public override string GetKey() => value.MoneyType.ToString();

    public override object GetValue() => value;
}
