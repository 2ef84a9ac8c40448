using Tarnwick.Engine.Graphics;

namespace Tarnwick.Laundry.Player.Placement.Previews;

/// <summary>The colours of a carried object: on a free spot, on a blocked one, and in mid-air.</summary>
public sealed record BuildingMaterialConfig(Material Correct, Material Wrong, Material Fly);
