namespace Tarnwick.Laundry.Game.Premises.Surfaces;

/// <summary>A floor or wall that is meant to take the player's things.</summary>
public sealed class PlaceableSurface : Surface;
