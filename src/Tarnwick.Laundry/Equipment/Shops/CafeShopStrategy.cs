using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Counter;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>
/// Keeps the cafe's shelves showing the stock: each good's first shelf follows every change of that good. Until it is set up
/// with the stock, the shelves keep the look they were placed with.
/// </summary>
public sealed class CafeShopStrategy : Component
{
    private readonly Dictionary<FoodEnum, FoodShelfView> _dictFoodShelfViews = [];
    private ISoundNode? _soundNode;
    private FoodHandler? _foodHandler;

    public required IReadOnlyList<FoodShelfView> FoodShelfViews { get; init; }
    public SoundEnum SoundSuccesfulPay { get; init; } = SoundEnum.OFFLINE_SHOP_PURCHASE_SUCCESFUL;
    public SoundEnum SoundFailPay { get; init; } = SoundEnum.OFFLINE_SHOP_PURCHASE_FAILED;

    public static ShopType ShopType => ShopType.CAFE;

    /// <summary>The shelf that shows each good.</summary>
    public IReadOnlyDictionary<FoodEnum, FoodShelfView> Shelves => _dictFoodShelfViews;

    public ISoundNode? SoundNode => _soundNode;

    public void Init(Source<SoundEnum> source, FoodHandler foodHandler)
    {
        Unsubscribe();
        _soundNode = source.GetSoundNode(this);
        _foodHandler = foodHandler;
        foreach (var shelf in FoodShelfViews)
        {
            shelf.Init(foodHandler);
            _dictFoodShelfViews.TryAdd(shelf.FoodEnum, shelf);
        }

        foodHandler.OnAddFood += UpdateShelf;
        foodHandler.OnRemoveFood += UpdateShelf;
    }

    protected override void OnStart()
    {
        foreach (var food in _dictFoodShelfViews.Keys)
            UpdateShelf(food, 0);
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void UpdateShelf(FoodEnum food, int amount)
    {
        if (_foodHandler is not null && _dictFoodShelfViews.TryGetValue(food, out var shelf))
            shelf.UpdateView(_foodHandler.Get(food)?.Amount ?? 0);
    }

    private void Unsubscribe()
    {
        if (_foodHandler is null)
            return;

        _foodHandler.OnAddFood -= UpdateShelf;
        _foodHandler.OnRemoveFood -= UpdateShelf;
    }
}
