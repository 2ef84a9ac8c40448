/*
 * Route turns one frame of mouse and finger state into hover, press, drag and wheel events. Each
 * pointer is hit-tested first, and that one hit then moves its HoverTrail, offers a control to
 * UiFocus and drives its Press. Mouse buttons keep their Press objects for good, while a finger's
 * Press and trail live from its first report until its release. UiFocus registers Route in the
 * pointer phase after its own check of the selection, so routing starts from a selection that has
 * just been checked.
 */
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Engine.Ui.Events;

/// <summary>Turns what the mouse and the fingers do into events for the objects under them.</summary>
internal sealed class PointerRouter(UiSystem ui, UserInput input, UiFocus focus)
{
    /// <summary>
    /// Multiplied by the UI scale before use: at a scale of 2, a press must travel 20 screen pixels
    /// to become a drag.
    /// </summary>
    private const float DragSlack = 10f;

    private readonly List<Graphic> _hits = [];
    private readonly Press[] _mouseButtons = [new(), new(), new()];
    private readonly Dictionary<int, (Press Press, HoverTrail Trail)> _fingers = [];

    // The mouse and the keys share one trail, which is why they never light two controls at once.
    private readonly HoverTrail _trail = new();

    public void Route()
    {
        RouteMouse(input.Mouse);
        for (var i = 0; i < input.Touchscreen.Fingers.Count; i++)
            RouteFinger(input.Touchscreen.Fingers[i]);
    }

    private void RouteMouse(Mouse mouse)
    {
        var isFree = !input.IsCursorCaptured;
        if (!isFree || input.LastUsed == DeviceKind.Gamepad)
            focus.IsShown = true;
        else if (mouse.Delta != Vector2.Zero || mouse.WasAnyPressed || mouse.Wheel != 0f)
            focus.IsShown = false;

        var pointer = new PointerEvent(PointerKind.Mouse, mouse.Position, mouse.Delta);
        // IsShown is settled above, so the movement that puts out the keys' light finds its hit in
        // the same call. A captured cursor, a lit selection or recent touch leaves the mouse over
        // nothing.
        var hit = isFree && !focus.IsShown && input.LastUsed != DeviceKind.Touchscreen ? HitAt(mouse.Position) : null;
        // While the left button is held the hovered control stays as it was, so dragging across
        // other controls does not select them. A lit selection overrides this, and the null hit
        // then clears the hover.
        if (!_mouseButtons[(int)MouseButton.Left].IsDown || focus.IsShown)
            focus.Hover(hit?.GetInParents<Selectable>());
        if (focus.IsShown)
            _trail.MoveTo(focus.Selected?.Owner, new(PointerKind.Keys));
        else
            _trail.MoveTo(hit, pointer);

        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
        {
            // A captured cursor fails both isFree tests, so a button still down falls through to
            // End with a null hit: the press is released and its drag ended, but nothing is
            // clicked.
            var (press, withButton) = (_mouseButtons[(int)button], pointer with { Button = button });
            if (isFree && mouse.WasPressed(button))
                Begin(press, hit, withButton);
            else if (isFree && mouse.IsHeld(button))
                press.Move(withButton, DragSlack * ui.ScaleFactor);
            else if (press.IsDown)
                press.End(hit, withButton);
        }

        if (mouse.Wheel != 0f)
            hit.Listener<IWheelTarget>().Send(mouse.Wheel, static (IWheelTarget target, float turn) => target.OnWheel(turn));
    }

    private void RouteFinger(Finger finger)
    {
        focus.IsShown = false;
        var pointer = new PointerEvent(PointerKind.Touch, finger.Position, finger.Delta, Id: finger.Id);
        var hit = HitAt(finger.Position);
        if (!_fingers.TryGetValue(finger.Id, out var tracked))
            _fingers[finger.Id] = tracked = (new(), new());

        tracked.Trail.MoveTo(hit, pointer);
        if (finger.Phase == FingerPhase.Pressed)
            Begin(tracked.Press, hit, pointer);
        else
            tracked.Press.Move(pointer, DragSlack * ui.ScaleFactor);

        // Move has already run for this finger, so its last stretch of travel can still turn the
        // press into a drag before End decides about a click. Removing the entry gives a later
        // finger with the same id a fresh start.
        if (finger.Phase == FingerPhase.Released)
        {
            tracked.Press.End(hit, pointer);
            tracked.Trail.MoveTo(null, pointer);
            _fingers.Remove(finger.Id);
        }
    }

    private void Begin(Press press, SceneObject? hit, PointerEvent pointer)
    {
        // A null hit counts as outside. Dismissal comes before Offer because CanSelect accepts
        // only controls within the engaged area while there is one.
        if (focus.Engaged is { } engaged && hit?.IsWithin(engaged.Area) != true)
            focus.TryDismiss();
        focus.Offer(hit?.GetInParents<Selectable>());
        press.Begin(hit, pointer);
    }

    private SceneObject? HitAt(Vector2 point)
    {
        ui.HitTest(point, _hits);
        var hit = _hits.Count > 0 ? _hits[0].Owner : null;
        // An exclusive control hides whatever lies outside its area, so a press out there
        // dismisses it in Begin but does not reach the object underneath.
        return focus.Engaged is { IsExclusive: true } engaged && hit?.IsWithin(engaged.Area) != true ? null : hit;
    }
}
