using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Physics.Colliders;

/// <summary>
/// Squares of the ground, so that a query looks only at the colliders near it. Each square's colliders are listed in one of a
/// fixed set of lists, chosen by hashing the square, which some squares share: a query sorts out what only shares the list.
/// So the grid keeps the same lists however far things go, and things on the move allocate nothing. A collider over very many
/// squares, such as a floor or the street, is kept in a list of its own that every query reads.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>More squares than this are not worth visiting one by one.</summary>
    public const int MostSquares = 64;

    private const float Side = 2f;
    private const int Lists = 2048;
    private const int RoomInEachList = 16;

    private readonly List<Collider>[] _lists = [.. Enumerable.Range(0, Lists).Select(_ => new List<Collider>(RoomInEachList))];
    private readonly List<Collider> _wide = [];
    private int _query;

    public static SquareRange Under(in Bounds bounds) =>
        new(Square(bounds.Min.X), Square(bounds.Min.Z), Square(bounds.Max.X), Square(bounds.Max.Z));

    public void Add(Collider collider, in Bounds bounds)
    {
        var range = collider.Squares = Under(bounds);
        if (range.Count > MostSquares)
        {
            _wide.Add(collider);
            return;
        }

        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
                ListOf(x, z).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        var range = collider.Squares;
        if (range.Count > MostSquares)
        {
            _wide.Remove(collider);
            return;
        }

        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
                ListOf(x, z).Remove(collider);
        }
    }

    public void Move(Collider collider, in Bounds bounds)
    {
        if (Under(bounds) == collider.Squares)
            return;

        Remove(collider);
        Add(collider, bounds);
    }

    /// <summary>
    /// Appends, once each and in no particular order, the colliders over any of these squares and the wide ones, with some that
    /// only share a list with them.
    /// </summary>
    public void Gather(SquareRange range, List<Collider> found)
    {
        found.AddRange(_wide);
        var query = ++_query;
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
            {
                foreach (var collider in ListOf(x, z))
                {
                    if (collider.LastQuery != query)
                    {
                        collider.LastQuery = query;
                        found.Add(collider);
                    }
                }
            }
        }
    }

    // Clamped far beyond any place in the game, so that a box without end covers a range that can be counted. Not a number
    // compares false both ways, and lands on the near end.
    private static int Square(float coordinate) =>
        (int)MathF.Floor(coordinate / Side > -1e6f ? MathF.Min(coordinate / Side, 1e6f) : -1e6f);

    private List<Collider> ListOf(int x, int z) => _lists[(int)((uint)(x * 73856093 ^ z * 19349663) % Lists)];
}
