using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Equipment.Cafe.Counter;

/// <summary>A shelf of one of the cafe's goods, with a label of the amount in stock and a showcase lit while there is some.</summary>
public sealed class FoodShelfView : ShelfGoodsView
{
    /// <summary>The good, known once the shelf is set up with the stock; none for a config that is not a food.</summary>
    public FoodEnum FoodEnum { get; private set; }

    /// <summary>How many units a pack of the good brings, as the designer noted it beside the shelf.</summary>
    public int CountInPackage { get; init; }

    public Label? TextLabal { get; init; }

    public SceneObject? Showcase { get; init; }

    public override void Init(FoodHandler foodHandler)
    {
        base.Init(foodHandler);
        FoodEnum = ItemConfig is FoodConfig ? (FoodEnum)ItemConfig.Type : FoodEnum.NONE;
    }

    public override void UpdateView(int count)
    {
        base.UpdateView(count);
        Showcase?.SetActive(count > 0);
        TextLabal?.Text = $"{count}";
    }
}
