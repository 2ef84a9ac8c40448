using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Engine.Ui;

/// <summary>Something drawn in an object's rectangle. Children are drawn over their parent, later siblings over earlier.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is. Only images do, unless told otherwise.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect Rect => field ??= UiRect.Of(Owner);

    internal abstract void Paint(Brush brush);

    protected override void OnCreated() => UiRect.Of(Owner);
}
