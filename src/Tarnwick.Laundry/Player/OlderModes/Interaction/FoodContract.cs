using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Player.OlderModes.Modes;

namespace Tarnwick.Laundry.Player.OlderModes.Interaction;

/// <summary>
/// Keeps the cafe's stock true to what the carry mode does: a good taken off a shelf is one serving less, a good handed back
/// is one more. The coffees are made to order by the machine and never stocked, so they are left out.
/// </summary>
public sealed class FoodContract
{
    private static readonly FoodEnum[] NotStocked =
    [
        FoodEnum.AMERICANO, FoodEnum.ESPRESSO, FoodEnum.CAPPUCCINO, FoodEnum.LATTE, FoodEnum.MOCCA, FoodEnum.BUBBLE_COFFEE,
    ];

    private readonly FoodHandler _foodHandler;

    public FoodContract(EquipmentMode mode, FoodHandler foodHandler)
    {
        _foodHandler = foodHandler;
        mode.OnGrapedEvent += OnGraped;
        mode.OnCancelledEvent += OnCancelled;
    }

    private void OnGraped(ItemConfig config, bool isRemove)
    {
        if (!isRemove)
            return;

        var food = FoodOf(config);
        if (!NotStocked.Contains(food) && _foodHandler.Get(food) is { Amount: > 0 })
            _foodHandler.Remove(food, 1);
    }

    private void OnCancelled(ItemConfig config)
    {
        if (NotStocked.Contains((FoodEnum)config.Type))
            return;

        _foodHandler.Add(FoodOf(config), 1);
    }

    private static FoodEnum FoodOf(ItemConfig config)
    {
        var food = (FoodEnum)config.Type;
        return food != FoodEnum.NONE && Enum.IsDefined(food)
            ? food
            : throw new ArgumentException($"{config.Type} is not one of the cafe's goods.", nameof(config));
    }
}
