using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Furnishings;

/// <summary>The counter where customers pay. Its tips live in its model, so they are saved with it.</summary>
public class CashRegisterView : Furniture
{
    public Guid Guid => GUID;

    /// <summary>The register's tip jar: its model once it is initialised with a register's model, and none before.</summary>
    public IMoneyStorable? TipContainer { get; private set; }

    public override void Init(ItemModel model, bool isInitial)
    {
        base.Init(model, isInitial);
        TipContainer = model as CashRegisterItemModel;
    }
}
