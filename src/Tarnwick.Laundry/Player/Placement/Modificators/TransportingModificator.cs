using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Placement.Modificators;

/// <summary>Changes something about a movable object as it is picked up and put down.</summary>
public abstract class TransportingModificator : Component
{
    public required TransportedObject TransportedObject { get; init; }
}
