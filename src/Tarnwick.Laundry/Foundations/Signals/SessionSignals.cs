namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>Asks for the session to be saved; any number of these in one frame make one save.</summary>
public readonly record struct SaveCurrentSessionSignal;

public readonly record struct EnergyChangedSignal(int Value);
