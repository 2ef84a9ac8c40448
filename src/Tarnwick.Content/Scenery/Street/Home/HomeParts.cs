using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery.Street.Home;

/// <param name="Start">On the pavement outside the house, facing the laundry.</param>
/// <param name="Car">On the root of the parked car.</param>
/// <param name="LetterSpot">The top of the letter box.</param>
public sealed record HomeParts(SceneObject Start, BoxCollider Car, BoxCollider Door, SceneObject LetterSpot);
