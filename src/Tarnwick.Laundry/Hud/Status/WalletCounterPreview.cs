/*
 * Supplies the text and colour for each wallet operation; the CounterPreview base takes the result
 * from Formalize.
 */
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Hud.Status;

/// <summary>Floats each change of the balance up beside it.</summary>
public sealed class WalletCounterPreview : CounterPreview<Operation>
{
    public required TextColorConfig IncomeTextConfig { get; init; }

    public required TextColorConfig ExpensesTextConfig { get; init; }

    protected override ColorText Formalize(Operation item)
    {
        var amount = Figures.Money(item.AsTransaction());
        // Only these two types count as gains. Any other type, including one added later, gets a
        // minus and the expense colour, so buying for 50 shows as minus 50.
        return item.Type is OperationType.INCOME or OperationType.ITEM_SELL
            ? new($"+{amount}", IncomeTextConfig.ColorText)
            : new($"-{amount}", ExpensesTextConfig.ColorText);
    }
}
