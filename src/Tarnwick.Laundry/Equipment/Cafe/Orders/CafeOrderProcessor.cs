using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>The cafe's orders: a served tray is confirmed when it holds exactly the goods asked for, in any order.</summary>
public sealed class CafeOrderProcessor(Lazy<IOrderGenerator<CafeOrder>> generator) : OrderProcessor<CafeOrder>(generator)
{
    /// <summary>Decides an order that the processor holds; an order of nobody it knows is left alone, without a call.</summary>
    public void ConfirmOrder(CafeOrder order, IReadOnlyList<FoodEnum> selectedFoods, Action<OrderStatus> onOrderValidCallback)
    {
        if (!HasOrder(order.Owner))
            return;

        var status = Validate(order.FoodsInOrder, selectedFoods) ? OrderStatus.COMFIRMED : OrderStatus.REJECTED;
        UpdateOrderStatus(order, status);
        onOrderValidCallback(status);
    }

    public bool Validate(IReadOnlyList<ICafeOrder> orders, IReadOnlyList<FoodEnum>? foods)
    {
        Log.Info($"Validate food {orders.Count} {foods is null}");
        if (foods is null)
        {
            Log.Info("ValidateFail food == null");
            return false;
        }

        if (foods.Count != orders.Count)
        {
            Log.Info("ValidateFail food.Count != orders.Count");
            OnChangeStatus(ValidationStatus.SELECTED_SERVICES_ZERO);
            return false;
        }

        foreach (var ordered in orders)
        {
            if (!Contains(ordered.Food, foods))
            {
                Log.Info($"ValidateFail food does not contains {ordered.Food}");
                OnChangeStatus(ValidationStatus.SERVICES_NOT_EQUAL);
                return false;
            }
        }

        return true;
    }

    public bool Contains(FoodEnum food, IReadOnlyList<FoodEnum> foods)
    {
        foreach (var delivered in foods)
        {
            Log.Info($"{delivered} == {food}");
            if (delivered == food)
                return true;
        }

        return false;
    }
}
