using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Player.Placement.Previews;

namespace Tarnwick.Laundry.Player.Placement;

/// <summary>What every form of <see cref="TransportedObject"/> needs of its template.</summary>
public sealed class PlacementParts
{
    /// <summary>The solid body, which is switched off while the object is carried.</summary>
    public required IReadOnlyList<BoxCollider> Colliders { get; init; }

    /// <summary>The extent that people walk around, and that another object can stand on top of.</summary>
    public required BoxCollider BoundsCollider { get; init; }

    /// <summary>The body and the room needed to use it. It must reach a little into whatever holds the object up.</summary>
    public required BoxCollider FreeZoneCollider { get; init; }

    public required PainterMaterial PainterMaterial { get; init; }
    public required BuildingMaterialConfig MaterialConfig { get; init; }

    /// <summary>A marker that shows while the object is being moved.</summary>
    public SceneObject? PlaceArea { get; init; }

    public required Feedback OnPlacedFeedback { get; init; }
    public required ChangingScaleFeedback OnTakedFeedback { get; init; }
    public IReadOnlyList<ParticleEmitter> PlaceVfx { get; init; } = [];
    public IReadOnlyList<ParticleEmitter> RemoveObjectVfx { get; init; } = [];
}
