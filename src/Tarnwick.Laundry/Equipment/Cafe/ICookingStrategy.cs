namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>How a dish is made once it has been started.</summary>
public interface ICookingStrategy
{
    /// <param name="recipeCoffee">The dish.</param>
    /// <param name="succes">Called once, when the dish is ready.</param>
    void CookingFood(RecipeCoffee recipeCoffee, Action succes);
}
