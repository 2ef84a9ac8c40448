/*
 * Shows one service and judges its pick by stock and by the order. The inherited Init draws it
 * through the overrides here, and each click or restored pick comes back to UpdateState, which
 * either refuses it for lack of stock or marks it right or wrong.
 */
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Orders.Checkout.Services;

/// <summary>A service on offer: how many are at hand, and its price.</summary>
public sealed class ServiceItemSlot : SelfServiceItemSlot<ServiceViewDTO>
{
    public required Image Icon { get; init; }
    public required Label Amount { get; init; }
    public required PhraseLabel Localize { get; init; }
    public required Label Price { get; init; }

    /// <summary>
    /// NONE until the first Init; the group reads it to remember picks by service.
    /// </summary>
    public ServiceEnum Service { get; private set; } = ServiceEnum.NONE;

    public override void Init(
        ServiceViewDTO viewDTO, LaundryOrderCheckoutModel? model, Action<bool, ItemConfig>? onClick, ISoundNode? sourceNode,
        bool isLocked)
    {
        // This already runs UpdateVisual and UpdateState, while Service still has its previous
        // value, so those overrides must read the service from ViewDTO.
        base.Init(viewDTO, model, onClick, sourceNode, isLocked);
        Service = viewDTO.AmountProperty.ServiceEnum;
    }

    public override ItemConfig GetConfig() => ViewDTO.Config;

    public override void UpdateVisual()
    {
        Icon.Sprite = ViewDTO.Config.ItemView.Icon;
        Localize.Phrase = ViewDTO.Config.ItemView.ItemNameTerm;
        Amount.Text = $"{ViewDTO.AmountProperty.Amount}";
        Price.Text = Figures.Money(ViewDTO.Config.Product.RevenueTransaction);
    }

    /// <summary>A service with nothing at hand cannot stay picked: used up where its devices are busy, unavailable otherwise.</summary>
    public override void UpdateState()
    {
        if (ViewDTO.AmountProperty.Amount <= 0)
        {
            SetState(ViewDTO.HasService ? StateType.USED : StateType.NON_AVAILABLE);
            // Cleared before a click is reported, so the callback hears false for a service that
            // has run out.
            OnClicked(false);
            return;
        }

        // Whether the service fits matters only once it is picked: unpicked gives DEFAULT, picked
        // and fitting SELECTED, picked but not fitting WRONG_SELECTION. A wrong pick stays picked.
        SetState(!IsClicked ? StateType.DEFAULT : ViewDTO.FitsToOrder ? StateType.SELECTED : StateType.WRONG_SELECTION);
    }
}
