using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Components;

/// <summary>A cubic curve through the scene, with evenly parameterised points that are worked out once.</summary>
public sealed class BezierCurve : Component
{
    public required SceneObject StartPoint { get; init; }
    public required SceneObject ControlPoint1 { get; init; }
    public required SceneObject ControlPoint2 { get; init; }
    public required SceneObject EndPoint { get; init; }

    public int NumPoints
    {
        get;
        init => field = value >= 2 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A curve needs two points.");
    } = 10;

    private Vector3[] CachedPoints => field ??= [.. CurrentPoints];
    private SceneObject[] Markers => field ??= [.. CurrentPoints.Select(CreateMarker)];

    private IEnumerable<Vector3> CurrentPoints =>
        Enumerable.Range(0, NumPoints).Select(i => CalculateBezierPoint(i / (NumPoints - 1f)));

    public Vector3 CalculateBezierPoint(float t)
    {
        var u = 1f - t;
        return u * u * u * StartPoint.Position
            + 3f * u * u * t * ControlPoint1.Position
            + 3f * u * t * t * ControlPoint2.Position
            + t * t * t * EndPoint.Position;
    }

    public IReadOnlyList<Vector3> GetCurvePoints() => CachedPoints;

    /// <summary>A marker object on each point. They are children of the curve's object, so they move with it.</summary>
    public IReadOnlyList<SceneObject> GetAllPoint() => Markers;

    public SceneObject? GetTransformAtIndex(int index) => Markers.ElementAtOrDefault(index);

    private SceneObject CreateMarker(Vector3 point, int index) =>
        Owner.AddChild($"BezierPoint_{index}", Owner.PointToLocal(point));
}
