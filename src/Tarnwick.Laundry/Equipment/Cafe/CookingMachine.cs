namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>A machine that makes dishes from the cafe's stock.</summary>
public abstract class CookingMachine;
