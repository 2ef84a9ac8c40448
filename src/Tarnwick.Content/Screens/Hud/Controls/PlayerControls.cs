/*
 * Builds the touch surfaces first, then the components that read them. The look zone and the stick
 * sit on a canvas of their own; the "Input" node holds the drag reader, the touch and desktop
 * controls and the InputController that Build returns. The same stick and drag reader go to both
 * TouchControls and the controller, so the two work on shared objects.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Play;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Touch;

namespace Tarnwick.Content.Screens.Hud.Controls;

/// <summary>The input hub with everything that feeds it: mouse and gamepad, and the stick and look zone for fingers.</summary>
public static class PlayerControls
{
    /// <summary>
    /// At full range the knob's centre stays within the ring's radius of 80, while its edge reaches
    /// 56 + 36 = 92, or 12 past the rim.
    /// </summary>
    private const float StickRange = 56f;

    public static InputController Build(SceneObject root)
    {
        var canvas = root.ScreenCanvas("Touch controls", sortOrder: -2);
        // Nothing is drawn here: the clear fill is only a surface for the finger to drag on.
        var zone = canvas.Box("Look zone").Solid(Color.Clear).Owner.Add(new DragZonePointerHandler());
        var stick = Stick(canvas);

        var input = root.AddChild("Input");
        var look = input.Add(new DragInput { ControlZone = zone });
        // The group is the whole canvas's, so it governs the zone and the stick together.
        input.Add(new TouchControls { Group = UiGroup.Of(canvas), Stick = stick, Look = look });
        return input.Add(new InputController
        {
            Desktop = input.Add(new DesktopControls { Crosshair = Crosshair.Build(root) }),
            DragInput = look,
            LeftJoystick = stick,
        });
    }

    // The thumb need not land on the ring: the area that takes it is much larger.
    private static GameOnScreenStick Stick(SceneObject canvas)
    {
        var area = canvas.Box("LeftJoystick").Sized(304f, 304f).Pinned(Alignment.BottomLeft, 48f, 56f).Solid(Color.Clear).Owner;
        var ring = area.Speck("Ring", new(160f)).Shape(Palette.Navy.WithAlpha(0.4f), Image.Round);
        (ring.BorderWidth, ring.BorderColor) = (3f, Palette.Cream.WithAlpha(0.7f));
        var knob = ring.Owner.Speck("Knob", new(72f)).Shape(Palette.Cream, Image.Round);
        knob.Shadow = Theme.Resting;
        knob.Owner.Icon(Icon.Move, 28f, Palette.Teal).Pinned(Alignment.Center);
        return area.Add(new GameOnScreenStick
        {
            Background = ring.Rect,
            Handle = knob.Rect,
            MovementRange = StickRange,
            DeadZone = 0.1f,
        });
    }
}
