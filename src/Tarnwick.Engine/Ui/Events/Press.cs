using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Events;

/// <summary>One mouse button, finger or key, from going down to coming up.</summary>
public sealed class Press
{
    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private Vector2 _start;
    private bool _isDragging;

    public bool IsDown => _pressed is not null || _draggable is not null;

    public void Begin(SceneObject? hit, PointerEvent pointer)
    {
        _start = pointer.Position;
        _pressed = PressableAt(hit);
        _draggable = pointer.IsPrimary ? hit.Listener<IDragTarget>() : null;
        _isDragging = _draggable is not null && _draggable == _pressed;
        _pressed.Send(pointer, static (IPressTarget target, PointerEvent each) => target.OnPressed(each));
    }

    /// <summary>Within <paramref name="slack"/> pixels of its start, a press is still a click made by an unsteady hand.</summary>
    public void Move(PointerEvent pointer, float slack)
    {
        if (_draggable is null || pointer.Delta == Vector2.Zero)
            return;

        if (!_isDragging)
        {
            if (Vector2.Distance(pointer.Position, _start) < slack)
                return;

            _isDragging = true;
            Release(pointer);
            pointer = pointer with { Delta = pointer.Position - _start };
        }

        _draggable.Send(pointer, static (IDragTarget target, PointerEvent each) => target.OnDragged(each));
    }

    /// <summary>Ends the press over <paramref name="hit"/>; over nothing, it is no click.</summary>
    public void End(SceneObject? hit, PointerEvent pointer)
    {
        var clicked = _pressed == PressableAt(hit) ? _pressed : null;
        Release(pointer);
        if (_isDragging)
            _draggable.Send(pointer, static (IDragTarget target, PointerEvent _) => target.OnDragEnded());
        (_draggable, _isDragging) = (null, false);
        clicked.Click(pointer);
    }

    private static SceneObject? PressableAt(SceneObject? node) =>
        node is null || node.Hears<IPressTarget>() || node.Hears<IClickTarget>() ? node : PressableAt(node.Parent);

    private void Release(PointerEvent pointer)
    {
        _pressed.Send(pointer, static (IPressTarget target, PointerEvent each) => target.OnReleased(each));
        _pressed = null;
    }
}
