using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>The litter that falls while customers are being served.</summary>
public sealed record TrashConfig
{
    /// <summary>The kinds of litter, drawn at random for each piece.</summary>
    public required IReadOnlyList<Template<TrashObject>> Prefabs { get; init; }

    /// <summary>The most pieces that may lie about at once.</summary>
    public required int MaxAmount { get; init; }

    /// <summary>Seconds after a piece has fallen before the next may.</summary>
    public required float SpawnFrequency { get; init; }

    /// <summary>The room that a new piece needs around it.</summary>
    public required OverlapConfig OverlapConfig { get; init; }

    public int AddExperienceForCleaning { get; init; }
}

public interface ITrashConfig
{
    TrashConfig TrashConfig { get; }
}
