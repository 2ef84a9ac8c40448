using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery;

/// <summary>The object layers. Placing an item takes only layers 0 to 9 into account.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Floors, the pavement and the road.</summary>
    public const int Ground = 1;

    /// <summary>Walls, ceilings and whatever else is solid and never moves.</summary>
    public const int Walls = 2;

    /// <summary>Machines, furniture and boxes.</summary>
    public const int Items = 3;

    /// <summary>Fixtures that the player uses, such as the door sign and the bin.</summary>
    public const int Interactables = 4;

    public const int Doors = 5;
    public const int Player = 6;
    public const int People = 7;

    /// <summary>The floor that an item needs free in front of it. It stops nothing but the placing of other items.</summary>
    public const int Clearances = 8;

    /// <summary>What the player holds, which is drawn over everything else.</summary>
    public const int Carried = 10;

    public const int Traffic = 11;

    /// <summary>Unseen fences that stop the player and nothing else.</summary>
    public const int Barriers = 12;

    /// <summary>Triggers and marked areas, which the player's gaze passes through.</summary>
    public const int Zones = 13;

    /// <summary>What a ray from the player's eyes can meet.</summary>
    public static LayerMask Seen { get; } = ~LayerMask.Of(Player, Clearances, Carried, Barriers, Zones);
}
