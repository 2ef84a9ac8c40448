using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Layout;

/// <summary>Sizes a rectangle, around its pivot, to its text or its layout's children. Not needed inside a layout.</summary>
public sealed class ContentFit : Component
{
    public bool Width { get; set; }
    public bool Height { get; set; }
}
