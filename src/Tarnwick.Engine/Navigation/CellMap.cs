using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Navigation;

/// <summary>Square cells over a piece of level ground, each open or blocked. Points are (x, z); a cell is its index.</summary>
internal sealed class CellMap
{
    private readonly Rect _area;
    private readonly bool[] _isOpen;
    private readonly int[] _islands;
    private readonly Stack<int> _flood = [];
    private bool _areIslandsStale = true;

    public CellMap(Rect area, float cellSize)
    {
        (_area, CellSize) = (area, cellSize);
        Columns = (int)MathF.Ceiling(area.Width / cellSize);
        Rows = (int)MathF.Ceiling(area.Height / cellSize);
        _isOpen = new bool[Count];
        _islands = new int[Count];
        Penalties = new float[Count];
    }

    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public int Count => Columns * Rows;

    /// <summary>How many extra metres each metre through a cell counts for.</summary>
    public float[] Penalties { get; }

    public bool IsOpen(int cell) => _isOpen[cell];

    public bool IsOpen(int column, int row) => (uint)column < Columns && (uint)row < Rows && _isOpen[row * Columns + column];

    public bool IsOpenAt(Vector2 point)
    {
        var (column, row) = Locate(point);
        return _isOpen[row * Columns + column];
    }

    public void SetOpen(int cell, bool isOpen)
    {
        // The rim stays blocked, so that every open cell has eight neighbours and searches need no range checks.
        var (row, column) = Math.DivRem(cell, Columns);
        _isOpen[cell] = isOpen && column > 0 && row > 0 && column < Columns - 1 && row < Rows - 1;
        _areIslandsStale = true;
    }

    public Vector2 CenterOf(int cell) => _area.Min + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    public IEnumerable<int> CellsUnder(Bounds bounds)
    {
        var (left, bottom) = Locate(bounds.Min.XZ);
        var (right, top) = Locate(bounds.Max.XZ);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
                yield return row * Columns + column;
        }
    }

    /// <summary>
    /// The open cell nearest to a point, among those that can be walked to from <paramref name="reachableFrom"/>.
    /// </summary>
    public int? NearestOpen(Vector2 point, int? reachableFrom = null)
    {
        var island = reachableFrom is { } from ? IslandOf(from) : 0;
        var (column, row) = Locate(point);
        int? best = null;
        var bestDistance = float.MaxValue;
        for (var ring = 0; ring < Math.Max(Columns, Rows) && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (var y = row - ring; y <= row + ring; y++)
            {
                for (var x = column - ring; x <= column + ring; x += Math.Abs(y - row) == ring ? 1 : ring * 2)
                {
                    var cell = y * Columns + x;
                    if (IsOpen(x, y) && (island == 0 || _islands[cell] == island)
                        && Vector2.Distance(CenterOf(cell), point) is var distance && distance < bestDistance)
                    {
                        (best, bestDistance) = (cell, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether a straight line crosses only open cells, none dearer than those at its ends.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (column, row) = Locate(from);
        var (lastColumn, lastRow) = Locate(to);
        var allowed = MathF.Max(Penalties[row * Columns + column], Penalties[lastRow * Columns + lastColumn]);
        int stepX = Math.Sign(lastColumn - column), stepY = Math.Sign(lastRow - row);

        // How much of the line it takes to cross a whole cell, and to reach the next cell's edge, on each axis.
        var across = new Vector2(CellSize) / Vector2.Max(Vector2.Abs(to - from), new(1e-6f));
        var within = (from - _area.Min) / CellSize - new Vector2(column, row);
        var next = across * new Vector2(stepX > 0 ? 1f - within.X : within.X, stepY > 0 ? 1f - within.Y : within.Y);
        while (IsOpen(column, row) && Penalties[row * Columns + column] <= allowed)
        {
            if (column == lastColumn && row == lastRow)
                return true;

            if (row == lastRow || (column != lastColumn && next.X < next.Y))
                (column, next.X) = (column + stepX, next.X + across.X);
            else
                (row, next.Y) = (row + stepY, next.Y + across.Y);
        }

        return false;
    }

    private (int Column, int Row) Locate(Vector2 point)
    {
        var cell = (point - _area.Min) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    /// <summary>Cells that can be walked between share a number above zero.</summary>
    private int IslandOf(int cell)
    {
        if (_areIslandsStale)
        {
            Array.Clear(_islands);
            _areIslandsStale = false;
        }

        if (_islands[cell] == 0)
            Flood(cell, island: cell + 1);
        return _islands[cell];
    }

    private void Flood(int start, int island)
    {
        _islands[start] = island;
        _flood.Push(start);
        while (_flood.TryPop(out var cell))
        {
            foreach (var neighbour in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Columns, cell + Columns])
            {
                if (!_isOpen[neighbour] || _islands[neighbour] != 0)
                    continue;

                _islands[neighbour] = island;
                _flood.Push(neighbour);
            }
        }
    }
}
