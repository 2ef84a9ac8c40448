using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>Something on a wall.</summary>
/// <param name="Wall">The direction from the middle of the room to that wall.</param>
/// <param name="Across">Metres to the right of the wall's middle, for someone who faces it.</param>
internal sealed record Hanging(Mesh Model, Vector3 Wall, float Across, float Height)
{
    public Vector3 Position => new(Across, Height, -0.005f);
}

/// <summary>Where a room lies and how it is decorated.</summary>
internal sealed class RoomPlan
{
    private readonly Lazy<Lining> _lining;

    public RoomPlan() => _lining = new(() => RoomLining.Of(this));

    public required string Name { get; init; }
    public required Rect Outline { get; init; }
    public required Material Floor { get; init; }

    /// <summary>The colour of the tiles on the lower part of the walls.</summary>
    public required Color Dado { get; init; }

    public required Color Trim { get; init; }
    public required IReadOnlyList<Hanging> Hangings { get; init; }

    /// <summary>The way in, which is boarded up until the room is bought. The starting room has none.</summary>
    public Bounds? Arch { get; init; }

    /// <summary>The street window that is shuttered until the room is bought.</summary>
    public Bounds? Window { get; init; }

    public Rect FloorArea => Outline.Grown(-Openings.WallThickness);
    public Lining Lining => _lining.Value;
}
