using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Layout;

/// <summary>
/// What an object asks of the layout it is in. Without one it prefers the size of its text or of its own layout's children, and
/// failing those the size that its rectangle was given.
/// </summary>
public sealed class LayoutItem : Component
{
    /// <summary>The preferred width. A row that is short of room never takes from it.</summary>
    public float? Width { get; set; }

    /// <summary>The preferred height. A column that is short of room never takes from it.</summary>
    public float? Height { get; set; }

    public float MinWidth { get; set; }
    public float MinHeight { get; set; }

    /// <summary>Caps the preferred width, so that a text wraps from there on.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public float MaxHeight { get; set; } = float.MaxValue;

    /// <summary>The item's weight when a row shares out spare or missing room. In a column, above 0 fills the width.</summary>
    public float FlexibleWidth { get; set; }

    /// <summary>The item's weight when a column shares out spare or missing room. In a row, above 0 fills the height.</summary>
    public float FlexibleHeight { get; set; }

    /// <summary>Leaves the object to its own anchors, as a background or a badge wants.</summary>
    public bool IsIgnored { get; set; }

    protected override void OnCreated() => UiRect.Of(Owner);
}
