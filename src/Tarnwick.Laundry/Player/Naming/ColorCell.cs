/*
 * Shows one colour and reports a click by passing itself to the callback given to Init, which must
 * run before the swatch is of use.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>One colour of the sign's palette, as a swatch to click.</summary>
public sealed class ColorCell : Component
{
    private Action<ColorCell>? _onClickColor;

    public required SceneObject SelectionOutline { get; init; }
    public required Image ColorImage { get; init; }
    public required ButtonBehavior Button { get; init; }

    public Color Color { get; private set; }

    public void Init(Color color, Action<ColorCell> onClickColor)
    {
        (Color, _onClickColor) = (color, onClickColor);
        Button.Owner.Name = $"#{color.ToRgbHex()}";
        ColorImage.Color = color;
        Button.Init(OnClickColor);
        SetSelected(false);
    }

    public void SetSelected(bool isSelected) => SelectionOutline.SetActive(isSelected);

    /// <summary>
    /// The click does not mark the cell; the receiver calls SetSelected, as it also has to clear
    /// the cell chosen before.
    /// </summary>
    private void OnClickColor() => _onClickColor?.Invoke(this);
}
