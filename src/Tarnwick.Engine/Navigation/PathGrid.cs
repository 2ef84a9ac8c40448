using System.Runtime.CompilerServices;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Navigation;

/// <summary>
/// Where people can walk in a scene: level ground at y = 0, less the solid colliders in a walker's way. It is scanned when
/// first needed, and afterwards changes only when told to. A scene has one.
/// </summary>
public sealed class PathGrid : Component
{
    private const float Knee = 0.25f;
    private const float Head = 1.8f;

    /// <summary>How far from the last open cell a goal may lie and still be walked up to.</summary>
    private const float LastStep = 0.8f;

    private CellMap? _map;
    private PathSearch? _search;

    /// <summary>The ground covered, in world x and z.</summary>
    public required Rect Area { get; init; }

    public required LayerMask Obstacles { get; init; }

    public float CellSize { get; init; } = 0.2f;

    /// <summary>How far paths keep from obstacles. No less than three quarters of a cell, or thin walls would leak.</summary>
    public float Clearance { get; init; } = 0.25f;

    /// <summary>Changes whenever the cells may have.</summary>
    internal int Version { get; private set; }

    internal CellMap Map => _map ?? ScanAll();

    public void Scan() => ScanAll();

    /// <summary>Looks again at the colliders and patches in and around a box, and forgets other penalties there.</summary>
    // Compiled once and fully: replacing it on the stack in the middle of its first long loop, as the runtime does with a
    // method that starts out unoptimised, crashed the release build in a window.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rescan(Bounds bounds)
    {
        // The first scan will see the change. Making it now could be too early: a scene being composed has no colliders.
        if (_map is not { } map)
            return;

        bounds = bounds.Grown(Clearance);
        foreach (var cell in map.CellsUnder(bounds))
        {
            map.SetOpen(cell, true);
            map.Penalties[cell] = 0f;
        }

        var around = bounds.Grown(Clearance + CellSize);
        using var obstacles = BorrowedList<Collider>.Take();
        World.Current.Physics.Near(
            new(around.Min with { Y = Knee }, around.Max with { Y = Head }), obstacles.Items, Obstacles, Triggers.Ignore);
        foreach (var obstacle in obstacles.Items)
            Block(map, obstacle.Volume, bounds);

        Bounds column = new(around.Min with { Y = float.MinValue }, around.Max with { Y = float.MaxValue });
        foreach (var patch in World.Current.Navigation.Patches)
        {
            if (patch.AppliesOnScan && patch.Bounds.Intersects(column))
                patch.Apply();
        }

        Version++;
    }

    /// <summary>
    /// Fills a list with the corners of a path, in world x and z. It ends at the goal if that can be reached, and otherwise
    /// as near to it as can. It is empty only when there is no open ground at all.
    /// </summary>
    public void FindPath(Vector3 start, Vector3 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (Map.NearestOpen(start.XZ) is not { } first || Map.NearestOpen(goal.XZ, reachableFrom: first) is not { } last)
            return;

        (_search ??= new(Map)).Find(first, last, corners);
        if (!CanStepUpTo(corners[^1], goal.XZ))
            return;

        if (Map.IsClear(corners[^2], goal.XZ))
            corners[^1] = goal.XZ;
        else
            corners.Add(goal.XZ);
    }

    internal void Penalise(in Volume volume, float penalty)
    {
        foreach (var cell in Map.CellsUnder(volume.Bounds))
        {
            if (GapTo(volume, Map.CenterOf(cell)) < CellSize / 2f)
                Map.Penalties[cell] = MathF.Max(Map.Penalties[cell], penalty);
        }

        Version++;
    }

    protected override void OnEnabled() => World.Current.Navigation.Grid = this;

    protected override void OnDisabled() => World.Current.Navigation.Grid = null;

    private static float GapTo(in Volume volume, Vector2 point) =>
        Vector2.Distance(volume.ClosestPoint(new(point.X, volume.Center.Y, point.Y)).XZ, point);

    private CellMap ScanAll()
    {
        _map ??= new(Area, CellSize);
        Rescan(new(new(Area.Min.X, 0f, Area.Min.Y), new(Area.Max.X, 0f, Area.Max.Y)));
        return _map;
    }

    private void Block(CellMap map, in Volume obstacle, Bounds within)
    {
        var reach = obstacle.Bounds.Grown(Clearance);
        foreach (var cell in map.CellsUnder(new(Vector3.Max(reach.Min, within.Min), Vector3.Min(reach.Max, within.Max))))
        {
            if (GapTo(obstacle, map.CenterOf(cell)) < Clearance)
                map.SetOpen(cell, false);
        }
    }

    /// <summary>
    /// Whether a body may be pushed from one point to another: only onto open ground, over open ground, or, for one who
    /// stands on close ground, as at a machine's front, where no collider is in the way.
    /// </summary>
    internal bool CanShove(Vector2 from, Vector2 to)
    {
        if (!Map.IsOpenAt(to))
            return false;
        if (Map.IsOpenAt(from))
            return Map.IsClear(from, to);

        var step = to - from;
        Ray ray = new(new(from.X, Knee, from.Y), new(step.X, 0f, step.Y));
        return !World.Current.Physics.Raycast(ray, out _, step.Length() + Clearance, Obstacles, Triggers.Ignore);
    }

    // People stand closer to a machine than paths may pass it, so the last step asks the colliders rather than the cells.
    private bool CanStepUpTo(Vector2 from, Vector2 goal)
    {
        var step = goal - from;
        Ray ray = new(new(from.X, Knee, from.Y), new(step.X, 0f, step.Y));
        return step.Length() <= LastStep && !World.Current.Physics.Raycast(ray, out _, step.Length(), Obstacles, Triggers.Ignore);
    }
}
