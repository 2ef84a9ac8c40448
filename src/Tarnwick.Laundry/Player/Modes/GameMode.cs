namespace Tarnwick.Laundry.Player.Modes;

/// <summary>What the player is doing, which decides what the controls do and what can be used.</summary>
public enum GameMode
{
    None = 0,
    Disabled = 1,
    Normal = 2,
    Building = 3,
    CashCleaner = 4,
    Repair = 5,
    BoxCarrying = 6,
    BoxPlacing = 7,
    BoxUnpacking = 8,
    CashRegister = 9,
}
