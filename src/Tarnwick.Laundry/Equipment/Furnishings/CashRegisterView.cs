using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Orders.Tips;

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
        if (TipContainer is not null)
            TipJar?.Init(TipContainer);
    }

    /// <summary>The jar on the counter, which shows the model's tips and lets the player take them.</summary>
    public TipContainerView? TipJar => Owner.GetInChildren<TipContainerView>();
}
