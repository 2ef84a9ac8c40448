using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Foundations.Geometry;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Grids;

/// <summary>Lays goods of one size out in rows on a flat zone. The last one placed is the first to be taken.</summary>
public sealed class ItemsGridView : Component
{
    private const float JumpSeconds = 0.3f;
    private const float JumpHeight = 0.3f;

    private readonly List<IGridItem> _items = [];

    [Inject]
    private readonly Lazy<Source<SoundEnum>> _sounds;

    /// <summary>In the view's own space. The goods stand on its floor.</summary>
    public required Bounds Zone { get; init; }

    /// <summary>Played when an item jumps in.</summary>
    public SoundEnum? Sound { get; init; }

    /// <summary>Columns and rows, as last calculated.</summary>
    public Vector2Int Grid { get; private set; }

    public IReadOnlyList<IGridItem> Items => _items;

    /// <summary>Lays the grid out for the item's size, and returns how many fit. An exact fit loses a column or a row.</summary>
    public int CalculateGrid(IGridItem item)
    {
        Grid = new(CountInside(Zone.Size.X, item.Size.X), CountInside(Zone.Size.Z, item.Size.Y));
        return Grid.X * Grid.Y;
    }

    public Vector3 GetPosition(Vector2Int pos, Vector2 size) => Owner.PointToWorld(GetLocalPosition(pos, size));

    public bool CanAddItem(IGridItem item) =>
        !_items.Contains(item) && (_items.Count == 0 || _items[0].ItemId == item.ItemId) && _items.Count < CalculateGrid(item);

    public void AddItem(IGridItem item)
    {
        item.Owner.LocalPosition = Adopt(item);
        item.Owner.LocalRotation = Quaternion.Identity;
    }

    public void AddItemAnimated(IGridItem item)
    {
        if (Sound is { } sound)
            _sounds.Value.GetSoundNode(this).PlayLocal(item.Owner.Position, sound);

        // The jump is in the grid's own space, because a box moves with the player who carries it.
        item.Owner.JumpToLocal(Adopt(item), JumpHeight, JumpSeconds);
        item.Owner.TweenLocalRotation(Quaternion.Identity, JumpSeconds);
    }

    public bool TryPeekItem([NotNullWhen(true)] out IGridItem? item) => (item = _items.LastOrDefault()) is not null;

    public void RemoveItem(IGridItem item) => _items.Remove(item);

    public void ClearItems() => _items.Clear();

    private static int CountInside(float length, float step)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        var count = 0;
        while ((count + 1) * step < length)
            count++;
        return count;
    }

    private static float Spread(float min, float max, float size, int index, int count) =>
        float.Lerp(min + size / 2f, max - size / 2f, count > 1 ? Scalar.Clamp01(index / (count - 1f)) : 0f);

    private Vector3 GetLocalPosition(Vector2Int cell, Vector2 size) => new(
        Spread(Zone.Min.X, Zone.Max.X, size.X, cell.X, Grid.X),
        Zone.Min.Y,
        Spread(Zone.Min.Z, Zone.Max.Z, size.Y, cell.Y, Grid.Y));

    /// <summary>Takes the item in, and returns its place in the grid's own space.</summary>
    private Vector3 Adopt(IGridItem item)
    {
        var (row, column) = Math.DivRem(_items.Count, Math.Max(Grid.X, 1));
        _items.Add(item);

        // It may have been taken from another grid in mid-jump.
        // It keeps its own size, whatever the size of the grid that it leaves: a box in the hands may be drawn smaller.
        item.Owner.StopTweens();
        var size = item.Owner.LocalScale;
        item.Owner.SetParent(Owner);
        item.Owner.LocalScale = size;
        return GetLocalPosition(new(column, row), item.Size);
    }
}
