/*
 * Presents one recipe as a selectable cell. Init binds the recipe, fills the labels and subscribes
 * to the toggle; the popup then sets availability through CanCooking, which Init leaves untouched.
 * Later stock changes arrive through UpdateCountResource and CanCooking, while the toggle itself
 * drives the selection mark through Selected.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Hud.Cafe;

/// <summary>One coffee of the machine in its popup: its picture, name and price, and how much of its first ingredient is left.</summary>
public sealed class CoffeeCellView : Component
{
    private int _countPortion;
    private ISoundNode? _soundNode;

    public RecipeCoffee? RecipeCoffee { get; private set; }
    public required Label Price { get; init; }
    public required Label ValuseResource { get; init; }
    public required PhraseLabel NameLabel { get; init; }
    public required Image IconResult { get; init; }
    public required Toggle Toggle { get; init; }
    public required SceneObject SelectedGroup { get; init; }
    public required SceneObject NoAvailableGroup { get; init; }
    public PointEnterSoundTrigger? SoundTrigger { get; init; }
    public ButtonAnim? ButtonAnim { get; init; }

    /// <summary>The amount shown last.</summary>
    public int CountPortion => _countPortion;

    public ISoundNode? SoundNode => _soundNode;

    /// <summary>
    /// Meant to be called once for each cell: every call adds another subscription to the toggle,
    /// while OnDestroyed removes one.
    /// </summary>
    public void Init(RecipeCoffee recipeCoffee, FoodHandler foodHandler, ISoundNode soundNode)
    {
        (RecipeCoffee, _soundNode) = (recipeCoffee, soundNode);
        Toggle.ValueChanged += Selected;
        SoundTrigger?.Init(soundNode);
        IconResult.Sprite = recipeCoffee.View.Icon;
        NameLabel.Phrase = recipeCoffee.View.ItemNameTerm;
        Price.Text = Figures.Money(recipeCoffee.Product.RevenueTransaction);
        // Reads the stock once to fill the first amount. The cell keeps no reference to the food
        // handler, so later changes have to be passed in by the popup.
        UpdateCountResource(FirstIngredientInStock(recipeCoffee, foodHandler));
    }

    public void Selected(bool isSelected) => SelectedGroup.SetActive(isSelected);

    public void UpdateCountResource(int count)
    {
        _countPortion = count;
        ValuseResource.Text = $"{count}";
    }

    /// <summary>
    /// Switches everything that reacts to the pointer together with the overlay, so an unavailable
    /// coffee can neither be chosen nor answer with hover sound or button animation. The caller
    /// decides availability; the count shown here plays no part in it.
    /// </summary>
    public void CanCooking(bool available)
    {
        NoAvailableGroup.SetActive(!available);
        Toggle.Interactable = available;
        SoundTrigger?.Enabled = available;
        ButtonAnim?.Enabled = available;
    }

    /// <summary>The stock of a recipe's first ingredient, 0 for a recipe without one or a food never stocked.</summary>
    public static int FirstIngredientInStock(RecipeCoffee recipe, FoodHandler foodHandler) =>
        recipe.Ingredients.Length == 0 ? 0 : foodHandler.Get(recipe.Ingredients[0].Ingredient)?.Amount ?? 0;

    /// <summary>
    /// Init subscribed this same method, so the removal finds it; for a cell that was never
    /// initialised it removes nothing.
    /// </summary>
    protected override void OnDestroyed() => Toggle.ValueChanged -= Selected;
}
