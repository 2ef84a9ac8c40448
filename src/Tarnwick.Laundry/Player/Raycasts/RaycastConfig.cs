using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Raycasts;

/// <summary>How far one of the player's rays reaches, and what it can meet.</summary>
public sealed record RaycastConfig(float Distance, LayerMask LayerMask);
