namespace Tarnwick.Engine.Navigation;

/// <summary>A* over a <see cref="CellMap"/>, reusing its tables from search to search.</summary>
internal sealed class PathSearch(CellMap map)
{
    // Overrating what is left makes the search many times narrower; straightening hides the slightly longer route.
    private const float Haste = 1.3f;

    private static readonly float Diagonal = MathF.Sqrt(2f);

    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly Visit[] _visits = new Visit[map.Count];
    private int _search;

    /// <summary>Appends the corners of a route between two cells of one island, both ends included.</summary>
    public void Find(int start, int goal, List<Vector2> corners)
    {
        // Searching from the goal lets the route be read off in walking order.
        Explore(goal, start);
        var corner = map.CenterOf(start);
        corners.Add(corner);
        for (var cell = start; cell != goal; cell = _visits[cell].From)
        {
            if (cell != start && !map.IsClear(corner, map.CenterOf(_visits[cell].From)))
                corners.Add(corner = map.CenterOf(cell));
        }

        corners.Add(map.CenterOf(goal));
    }

    private void Explore(int from, int to)
    {
        _search++;
        _frontier.Clear();
        _visits[from] = new(_search, from, 0f);
        _frontier.Enqueue(from, 0f);
        var target = map.CenterOf(to);
        while (_frontier.TryDequeue(out var cell, out _) && cell != to)
        {
            if (_visits[cell].IsClosed)
                continue;

            _visits[cell].IsClosed = true;
            for (var y = -map.Columns; y <= map.Columns; y += map.Columns)
            {
                for (var x = -1; x <= 1; x++)
                {
                    if (map.IsOpen(cell + x + y) && map.IsOpen(cell + x) && map.IsOpen(cell + y))
                        Reach(cell + x + y, cell, x != 0 && y != 0 ? Diagonal : 1f, target);
                }
            }
        }
    }

    private void Reach(int cell, int from, float length, Vector2 target)
    {
        var cost = _visits[from].Cost + length * map.CellSize * (1f + map.Penalties[cell]);
        ref var visit = ref _visits[cell];
        if (visit.Search == _search && (visit.IsClosed || visit.Cost <= cost))
            return;

        visit = new(_search, from, cost);
        _frontier.Enqueue(cell, cost + Haste * Vector2.Distance(map.CenterOf(cell), target));
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed = false);
}
