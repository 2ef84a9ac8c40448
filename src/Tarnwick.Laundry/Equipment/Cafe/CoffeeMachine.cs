namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>Makes coffees from the stock, several at a time, and keeps the finished ones until they are taken.</summary>
public sealed class CoffeeMachine(FoodHandler foodHandler) : CookingMachine
{
    private readonly FoodHandler _foodHandler = foodHandler;
    private readonly ClockCookingStrategy _cookingStrategy = new ClockCookingStrategy(foodHandler);
    private readonly List<RecipeCoffee> _queueCooking = [];
    private readonly List<RecipeCoffee> _queueCooked = [];
    private RecipeCoffee[] _foodRecipes = [];

    /// <summary>Declared for listeners of the machine's ingredients; the machine itself never raises it.</summary>
#pragma warning disable CS0067
    public event Action<FoodEnum, int>? OnChangeResource;
#pragma warning restore CS0067

    public event Action<RecipeCoffee>? OnStartCoocking;

    public event Action<RecipeCoffee>? OnEndCoocking;

    public int QueueCooking => _queueCooking.Count;

    public int QueueCooked => _queueCooked.Count;

    public IReadOnlyList<RecipeCoffee> RecipeCoffees => _foodRecipes;

    public void SetRecipes(RecipeCoffee[] foodRecipes) => _foodRecipes = foodRecipes;

    /// <summary>Whether the stock holds enough of every ingredient; a food never stocked is not enough.</summary>
    public bool CanCooking(RecipeCoffee recipeCoffee) => recipeCoffee.Ingredients.All(ingredient =>
        _foodHandler.Get(ingredient.Ingredient) is { } stocked && stocked.Amount >= ingredient.Amount);

    /// <summary>Starts a coffee without asking <see cref="CanCooking"/>: callers offer only what can be made.</summary>
    public void CookingFood(RecipeCoffee recipeCoffee)
    {
        _queueCooking.Add(recipeCoffee);
        OnStartCoocking?.Invoke(recipeCoffee);
        _cookingStrategy.CookingFood(recipeCoffee, () =>
        {
            _queueCooking.Remove(recipeCoffee);
            OnCoffeeReady(recipeCoffee);
        });
    }

    public void OnCoffeeReady(RecipeCoffee recipe)
    {
        _queueCooked.Add(recipe);
        OnEndCoocking?.Invoke(recipe);
    }

    /// <summary>The oldest finished coffee, or null when none waits.</summary>
    public RecipeCoffee? TakeFood()
    {
        if (_queueCooked.Count == 0)
            return null;

        var oldest = _queueCooked[0];
        _queueCooked.RemoveAt(0);
        return oldest;
    }
}
