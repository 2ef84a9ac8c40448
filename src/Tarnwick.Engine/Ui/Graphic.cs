using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Engine.Ui;

/// <summary>Something drawn in an object's rectangle. Children cover their parent, later siblings earlier ones.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however transparent the graphic is. Images start with it on.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect Rect => field ??= UiRect.Of(Owner);

    internal abstract void Paint(Brush brush);

    protected override void OnCreated() => UiRect.Of(Owner);
}
