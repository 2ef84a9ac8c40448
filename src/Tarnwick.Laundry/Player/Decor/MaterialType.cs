namespace Tarnwick.Laundry.Player.Decor;

/// <summary>The surfaces that can be painted.</summary>
public enum MaterialType
{
    NONE = 0,
    WALLS = 1,
    FLOOR = 2,
    CEILING = 3,
}
