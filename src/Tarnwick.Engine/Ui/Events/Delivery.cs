using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Events;

/// <summary>Finds who listens to an event, and tells them.</summary>
internal static class Delivery
{
    public static bool Hears<TTarget>(this SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is TTarget and Component { IsActiveAndEnabled: true })
                return true;
        }

        return false;
    }

    /// <summary>The nearest object, at or above this one, that listens.</summary>
    public static SceneObject? Listener<TTarget>(this SceneObject? node) =>
        node is null || node.Hears<TTarget>() ? node : node.Parent.Listener<TTarget>();

    public static void Send<TTarget, TEvent>(this SceneObject? node, TEvent what, Action<TTarget, TEvent> tell)
    {
        if (node is null)
            return;

        // Listeners are noted first, so that a button which closes its window still gets to play its sound.
        using var targets = BorrowedList<TTarget>.Take();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is TTarget target and Component { IsActiveAndEnabled: true })
                targets.Items.Add(target);
        }

        foreach (var target in targets.Items)
            Log.Guard((tell, target, what), static call => call.tell(call.target, call.what));
    }

    public static void Click(this SceneObject? node, PointerEvent pointer) =>
        node.Send(pointer, static (IClickTarget target, PointerEvent each) => target.OnClicked(each));
}
