namespace Tarnwick.Laundry.Player.Input.Contexts;

/// <summary>The older game modes convert to the contexts up to 10 by number.</summary>
public enum InputContextType
{
    BUILDING = 1,
    REPAIRING = 2,
    CLEANING = 3,
    BIPER = 4,
    RENOVATION = 5,
    COIN_COLLECT = 7,
    EQUIPMENT = 8,
    BOX_TRANSFER = 9,
    CASH_REGISTER = 10,
    GAMEPLAY = 1000,
    VIEWPORT = 1001,
    SYSTEM = 10000,
}
