using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>
/// Takes the ingredients at once and finishes after the recipe's time of game time, which stands still while the game is
/// paused. Each dish has its own timer, so several cook side by side; a started dish cannot be called off.
/// </summary>
public sealed class ClockCookingStrategy(FoodHandler foodHandler) : ICookingStrategy
{
    private readonly FoodHandler _foodHandler = foodHandler;

    public void CookingFood(RecipeCoffee recipeCoffee, Action succes)
    {
        foreach (var ingredient in recipeCoffee.Ingredients)
            _foodHandler.Remove(ingredient.Ingredient, ingredient.Amount);

        var timer = new Timer(recipeCoffee.TimeCooking);
        timer.OnTimerCompletedEvent += succes;
        timer.StartTimer();
    }
}
