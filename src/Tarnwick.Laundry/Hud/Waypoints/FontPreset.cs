using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>How a marker's texts are set: weight, outline and shadow, so that they read over any part of the world.</summary>
public sealed record FontPreset(bool IsBold = true, float OutlineWidth = 0f, Color? OutlineColor = null, Shadow? Shadow = null)
{
    public void ApplyTo(Label label)
    {
        label.IsBold = IsBold;
        label.OutlineWidth = OutlineWidth;
        label.OutlineColor = OutlineColor ?? Color.Black;
        label.Shadow = Shadow;
    }
}
