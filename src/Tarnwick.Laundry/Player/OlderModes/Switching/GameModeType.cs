namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>The modes of the older layer. Each number is also that of the input context that the mode selects.</summary>
public enum GameModeType
{
    NONE = 0,
    BUILDING = 1,
    REPAIRING = 2,
    CLEANING = 3,
    BIPER = 4,
    RENOVATION = 5,
    COIN_COLLECT = 7,
    EQUIPMENT = 8,
    BOX_TRANSFER = 9,
    CASH_REGISTER = 10,
}
