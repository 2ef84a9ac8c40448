using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>Shows a share of the image on its own object.</summary>
public sealed class FilledImage : Component
{
    private Image Image => field ??= Owner.Require<Image>();

    /// <param name="percent">From 0 to 1.</param>
    public void SetFill(float percent) => Image.FillAmount = percent;
}
