using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The parts of an ironing board that move.</summary>
/// <param name="Iron">Stands on its sole, its point toward -X; it is lifted and pushed over the cover.</param>
public sealed record IroningBoardParts(SceneObject Root, SceneObject Iron);
