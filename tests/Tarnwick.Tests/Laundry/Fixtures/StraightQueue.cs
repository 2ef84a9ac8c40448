using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>A queue of four points a metre apart, running back from the origin, that faces a till.</summary>
internal static class StraightQueue
{
    public static QueueHandler AddTo(SceneObject root)
    {
        var line = root.AddChild("Queue");
        line.Add(new BezierCurve
        {
            StartPoint = line.AddChild("Start", Vector3.Zero),
            ControlPoint1 = line.AddChild("One", new(0f, 0f, -1f)),
            ControlPoint2 = line.AddChild("Two", new(0f, 0f, -2f)),
            EndPoint = line.AddChild("End", new(0f, 0f, -3f)),
            NumPoints = 4,
        });
        return line.Add(new QueueHandler { LookAtPoint = root.AddChild("Till") });
    }
}
