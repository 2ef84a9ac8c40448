using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>The invisible structure of a screen. Each adds a child which, outside a layout, fills its parent.</summary>
public static class Layouts
{
    extension(SceneObject parent)
    {
        public SceneObject ScreenCanvas(string name, int sortOrder = 0) =>
            parent.Box(name).Add(new Canvas { SortOrder = sortOrder }).Owner;

        public SceneObject Box(string name, float margin = 0f)
        {
            UiRect.Of(parent);
            return parent.AddChild(name).Add(UiRect.Stretched(margin)).Owner;
        }

        /// <summary>A box that covers its parent even if that has a layout.</summary>
        public SceneObject Overlay(string name, float margin = 0f) =>
            parent.Box(name, margin).Add(new LayoutItem { IsIgnored = true }).Owner;

        /// <summary>A small box of a fixed size that a control moves about.</summary>
        internal SceneObject Speck(string name, Vector2 size) => parent.AddChild(name).Add(new UiRect { SizeDelta = size }).Owner;

        public SceneObject Row(float gap = Gap.Small, Alignment alignment = Alignment.Left) =>
            parent.Box("Row").AsRow(gap, alignment);

        public SceneObject Column(float gap = Gap.Small) => parent.Box("Column").AsColumn(gap);

        public SceneObject Grid(Vector2 cell, float gap = Gap.Medium) => parent.Box("Grid").AsGrid(cell, gap);

        /// <summary>Pushes what follows to the far end of a row or a column.</summary>
        public SceneObject Spacer() => parent.Box("Spacer").Wide().Tall();

        public SceneObject Space(float size) => parent.Box("Space").Sized(size, size);

        /// <summary>A thin line across a column.</summary>
        public Image Rule() => parent.Box("Rule").Sized(height: 2f).Shape(parent.Surface.Groove, 1f);

        /// <summary>A row that starts with a name; what is added to it stands at its right end.</summary>
        public SceneObject LabelledRow(Phrase name, Sprite? icon = null)
        {
            var row = parent.Row(Gap.Medium);
            (row.Name, row.Item.MinHeight) = (name.Key ?? row.Name, Theme.FieldHeight);
            if (icon is not null)
                row.Icon(icon, 20f, parent.Surface.Highlight);
            row.Body(name).Wide();
            return row;
        }
    }

    // These lay out the children of an object that exists already, such as the top of a template.
    extension(SceneObject node)
    {
        public SceneObject AsRow(float gap = Gap.Small, Alignment alignment = Alignment.Left) =>
            node.Add(new RowLayout { Spacing = gap, Alignment = alignment }).Owner;

        public SceneObject AsColumn(float gap = Gap.Small) => node.Add(new ColumnLayout { Spacing = gap }).Owner;

        /// <summary>As many cells in a row as fit, widened to fill it.</summary>
        public SceneObject AsGrid(Vector2 cell, float gap = Gap.Medium) =>
            node.Add(new GridLayout { CellSize = cell, Spacing = new(gap), StretchesCells = true }).Owner;
    }
}
