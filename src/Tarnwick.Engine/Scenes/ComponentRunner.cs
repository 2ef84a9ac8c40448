/*
 * Keeps one call list per frame phase and puts a component only in those whose hooks its type
 * overrides. Components come in and go out through Add and Remove as they begin and stop running.
 * Each phase first empties the shared start queue and then walks its own list, so OnStart comes
 * first whichever phase runs next.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Scenes;

/// <summary>Calls the start and per-frame hooks of running components, in the order in which they were enabled.</summary>
internal sealed class ComponentRunner
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private readonly Queue<Component> _waitingToStart = [];
    private readonly CallList<Component> _fixed = new();
    private readonly CallList<Component> _updating = new();
    private readonly CallList<Component> _late = new();

    public ComponentRunner(FrameLoop loop)
    {
        loop.Add(FramePhase.FixedStep, () => Run(_fixed, static component => component.OnFixedStep()));
        loop.Add(FramePhase.Update, () => Run(_updating, static component => component.OnUpdate()));
        loop.Add(FramePhase.LateUpdate, () => Run(_late, static component => component.OnLateUpdate()));
    }

    public void Add(Component component)
    {
        // Switched off and on again before its start, a component is queued twice; Run skips the
        // second entry.
        if (!component.HasStarted)
            _waitingToStart.Enqueue(component);

        var hooks = HooksOf(component);
        if (hooks.FixedStep)
            _fixed.Add(component);
        if (hooks.Update)
            _updating.Add(component);
        if (hooks.LateUpdate)
            _late.Add(component);
    }

    public void Remove(Component component)
    {
        var hooks = HooksOf(component);
        if (hooks.FixedStep)
            _fixed.Remove(component);
        if (hooks.Update)
            _updating.Remove(component);
        if (hooks.LateUpdate)
            _late.Remove(component);
    }

    // Most components have no per-frame work, and are never visited.
    private static Hooks HooksOf(Component component) => HooksByType.GetOrAdd(component.GetType(), static type => new(
        Overrides(type, nameof(Component.OnFixedStep)),
        Overrides(type, nameof(Component.OnUpdate)),
        Overrides(type, nameof(Component.OnLateUpdate))));

    /// <summary>
    /// A hook that is not overridden is still declared by Component itself.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

    private void Run(CallList<Component> components, Action<Component> hook)
    {
        // Components enabled by an OnStart join this queue and start in the same pass.
        while (_waitingToStart.TryDequeue(out var component))
        {
            // One that is off now is dropped; enabling it later queues it again, as HasStarted is
            // still false.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            // Set before the call, so that an OnStart which throws is not run again.
            component.HasStarted = true;
            Log.Guard(component, static each => each.OnStart());
        }

        components.ForEach(hook);
    }

    private readonly record struct Hooks(bool FixedStep, bool Update, bool LateUpdate);
}
