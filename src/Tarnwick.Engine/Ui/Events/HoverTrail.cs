/*
 * Remembers which objects a pointer is over and, on each move, tells those left behind before
 * those newly reached.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Events;

/// <summary>The objects that one pointer is over: what it points at, and all above that.</summary>
internal sealed class HoverTrail
{
    private readonly List<SceneObject> _hovered = [];

    public void MoveTo(SceneObject? hit, PointerEvent pointer)
    {
        // Leavers are gathered first, because removing them while enumerating the list would
        // throw. A null hit leaves everything.
        using var left = BorrowedList<SceneObject>.Take();
        foreach (var node in _hovered)
        {
            if (hit is null || !hit.IsWithin(node))
                left.Items.Add(node);
        }

        foreach (var node in left.Items)
        {
            _hovered.Remove(node);
            node.Send(pointer, static (IHoverTarget target, PointerEvent each) => target.OnHoverEnded(each));
        }

        for (var node = hit; node is not null; node = node.Parent)
        {
            // Ancestors shared by the old and new hit are still listed, so they hear nothing.
            if (_hovered.Contains(node))
                continue;

            _hovered.Add(node);
            node.Send(pointer, static (IHoverTarget target, PointerEvent each) => target.OnHoverStarted(each));
        }
    }
}
