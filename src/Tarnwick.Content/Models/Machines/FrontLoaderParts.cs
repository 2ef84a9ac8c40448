using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The moving parts of one washer or dryer.</summary>
/// <param name="Door">Swings open as its yaw grows.</param>
/// <param name="Drum">Spins about its Z axis.</param>
/// <param name="Load">The clothes in the drum.</param>
/// <param name="Tray">A washer's powder tray, which slides out toward -Z.</param>
public sealed record FrontLoaderParts(SceneObject Root, SceneObject Door, SceneObject Drum, SceneObject Load, SceneObject? Tray);
