using Tarnwick.Engine.Physics.Colliders;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// A component that hears, at each fixed step, what overlaps a collider of its own object, where either of the two is a trigger.
/// It must be on the object by the time the collider is enabled.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Every step after the one in which the other came in.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The other has moved away, or has been disabled or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
