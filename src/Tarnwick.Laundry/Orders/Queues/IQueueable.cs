using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Orders.Queues;

/// <summary>Whoever stands in a register's queue.</summary>
public interface IQueueable
{
    /// <summary>Walks to the point. A look given before is dropped.</summary>
    void MoveTo(SceneObject newPoint);

    /// <summary>Turns to face the target without moving, while walking and standing.</summary>
    void LookAt(SceneObject target);
}
