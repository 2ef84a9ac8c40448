using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Placement;

/// <summary>Something that the player can pick up, carry about and put down again.</summary>
public interface IPickable : ITransformable
{
    /// <summary>Raised on removal, and every frame while the object follows the ray.</summary>
    event Action<IPickable>? OnPickedEvent;

    event Action<IPickable>? OnPlacedEvent;

    /// <summary>Raised through <see cref="RaisePickingStarted"/>.</summary>
    event Action? OnPickingStartedEvent;

    Item Item { get; }
    Guid Guid { get; }
    int ItemId { get; }
    bool CanBeTaked { get; }
    bool CanBePlaced { get; }

    /// <summary>Why the spot last judged was refused, as a "Screens" phrase; null when it was not.</summary>
    string? RefusalTerm { get; }
    bool IsPlaced { get; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    CancellationToken LifetimeToken { get; }

    /// <summary>The seconds that the older modes want it held for before it is picked up.</summary>
    float HoldTime { get; set; }

    /// <summary>Connects the object's <see cref="ITransportableObjectEventListener"/>.</summary>
    void Initialize();

    /// <summary>For the carrying mode to call as a pick-up begins, just before <see cref="ReplacingStart"/>.</summary>
    void RaisePickingStarted();

    void ReplacingStart();

    /// <summary>Stops a turn that is under way.</summary>
    void PickUp();

    /// <summary>Turns by as many steps as the direction's Y says: -1 is one to the left.</summary>
    void Rotate(Vector2 direction);

    /// <summary>Faces a point, to the nearest quarter turn.</summary>
    void LookAt(Vector3 point);

    /// <summary>Follows the carry ray for one frame. There is no hit when the ray met nothing.</summary>
    void ReplaceTo(RayHit? hit, IRaycastProperty replaceObjectProperty);

    /// <summary>Only moves the object.</summary>
    void ReplaceTo(Vector3 position);

    /// <summary>Stands the object at a pose, as placed, without testing the spot.</summary>
    void ReplaceTo(Vector3 position, Vector3 ealerAngle);

    /// <summary>Runs after every move.</summary>
    void PostUpdate();

    /// <summary>Puts the object down where it was last moved to, unless that spot is blocked.</summary>
    void Place(Action? onPlaceSeccess);

    /// <summary>Glides back to a pose, and is placed on arriving.</summary>
    void ReturnToOldPosition(Vector3 position, Quaternion rotation);

    /// <summary>Plays the object out of the world. Releasing it afterwards is up to the caller.</summary>
    Routine Remove();
}
