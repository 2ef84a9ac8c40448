using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>The cafe's stock of goods, one per gameplay scene. Every change is logged and announced.</summary>
public sealed class FoodHandler(IContentUnlockService unlockService)
{
    private readonly FoodStorage _foodStorage = new();
    private readonly IContentUnlockService _unlockService = unlockService;

    public event Action<FoodEnum, int>? OnAddFood;

    public event Action<FoodEnum, int>? OnRemoveFood;

    /// <summary>Adds servings. A non-positive amount leaves the stock as it is, yet is still logged and announced.</summary>
    public void Add(FoodEnum food, int amount)
    {
        Log.Info($"Add {food} {amount}");
        _foodStorage.Add(new FoodAmountProperty(food, amount));
        SaveRequest.For<CafeData>();
        OnAddFood?.Invoke(food, amount);
    }

    /// <summary>Takes servings away; the amount may fall below 0, and a food never stocked stays absent.</summary>
    public void Remove(FoodEnum food, int amount)
    {
        Log.Info($"Remove {food} {amount}");
        _foodStorage.Remove(new FoodAmountProperty(food, amount));
        SaveRequest.For<CafeData>();
        OnRemoveFood?.Invoke(food, amount);
    }

    public IEnumerable<FoodAmountProperty> GetAll() => _foodStorage.GetAll();

    public FoodAmountProperty? Get(FoodEnum filter) => _foodStorage.Get(filter);

    /// <summary>The foods on sale at the rank reached, whether in stock or not, in the order of the unlocks.</summary>
    public IEnumerable<FoodEnum> GetAvailable() =>
    [
        .. _unlockService.GetAvailable<FoodUnlockable>()
            .Select(unlockable => (FoodEnum)unlockable.ItemConfig.Type)
            .Distinct(),
    ];
}
