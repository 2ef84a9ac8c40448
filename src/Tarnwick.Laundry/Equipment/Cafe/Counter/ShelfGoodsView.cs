using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe.Counter;

/// <summary>A shelf of one good: as many units stand on it as the stock holds, up to its places, and the player takes from it.</summary>
public class ShelfGoodsView : Component, IGrapable
{
    private FoodHandler? _foodHandler;

    /// <summary>One object per unit that the shelf can show.</summary>
    public required IReadOnlyList<SceneObject> Goods { get; init; }

    public required ItemConfig ItemConfig { get; init; }

    /// <summary>What the player aims at; off while the shelf is empty.</summary>
    public Collider? InteractCollider { get; init; }

    /// <summary>The stock holds some of the good. Taking one is left to whoever carries it off.</summary>
    public bool HasItem => _foodHandler?.Get((FoodEnum)ItemConfig.Type) is { Amount: > 0 };

    protected FoodHandler? FoodHandler => _foodHandler;

    public virtual void Init(FoodHandler foodHandler) => _foodHandler = foodHandler;

    public virtual void UpdateView(int count)
    {
        if (Goods.Count == 0)
            return;

        for (var i = 0; i < Goods.Count; i++)
            Goods[i].SetActive(i < count);

        InteractCollider?.Enabled = count > 0;
    }

    public bool TryGrap(out int itemId, out bool isRemove)
    {
        isRemove = true;
        itemId = ItemConfig.Id;
        return HasItem;
    }
}
