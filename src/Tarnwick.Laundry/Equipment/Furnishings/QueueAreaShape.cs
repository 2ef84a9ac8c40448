using Tarnwick.Engine.Navigation;

namespace Tarnwick.Laundry.Equipment.Furnishings;

/// <summary>
/// The floor that a register's queue takes up, as points in its object's space: those who walk past keep off the box that
/// holds them, so they go round the queue rather than through it.
/// </summary>
public sealed class QueueAreaShape : PathPatch
{
    /// <summary>The area's height, enough for any walker.</summary>
    public const float Height = 2f;

    public required List<Vector3> Points { get; init; }

    /// <summary>Fits the area to the points again.</summary>
    public void RecalculateHull()
    {
        if (Points.Count == 0)
            return;

        var (min, max) = (Points[0], Points[0]);
        foreach (var point in Points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));

        Center = new((min.X + max.X) / 2f, Height / 2f, (min.Z + max.Z) / 2f);
        Size = new(max.X - min.X, Height, max.Z - min.Z);
    }

    protected override void OnCreated() => RecalculateHull();
}
