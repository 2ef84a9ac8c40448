namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>How much of one ingredient a recipe takes.</summary>
public readonly record struct IngredientAmount<T>(T Ingredient, int Amount);
