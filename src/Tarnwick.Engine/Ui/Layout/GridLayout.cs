namespace Tarnwick.Engine.Ui.Layout;

/// <summary>Children in equal cells, row by row from the upper left.</summary>
public sealed class GridLayout : ChildLayout
{
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; without it, as many as fit.</summary>
    public int? Columns { get; set; }

    /// <summary>Whether cells widen or narrow so that a full row is exactly as wide as the grid.</summary>
    public bool StretchesCells { get; set; }

    private protected override float MeasureWidth(List<UiRect> children) =>
        (Columns ?? children.Count) * (CellSize.X + Spacing.X) - Spacing.X;

    private protected override float MeasureHeight(List<UiRect> children, float width) =>
        MathF.Ceiling(children.Count / (float)ColumnsIn(width)) * (CellSize.Y + Spacing.Y) - Spacing.Y;

    private protected override void Arrange(List<UiRect> children, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        var cell = StretchesCells ? CellSize with { X = (room.X + Spacing.X) / columns - Spacing.X } : CellSize;
        var usedColumns = StretchesCells ? columns : Math.Min(columns, children.Count);
        var used = new Vector2(usedColumns * (cell.X + Spacing.X) - Spacing.X, MeasureHeight(children, room.X));
        var first = Corner + (room - used) * Alignment.Lead;
        for (var i = 0; i < children.Count; i++)
            children[i].Occupy(first + new Vector2(i % columns, i / columns) * (cell + Spacing), cell);
    }

    private int ColumnsIn(float width) => Math.Max(1, Columns ?? (int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));
}
