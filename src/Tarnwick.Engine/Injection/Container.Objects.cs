using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Injection;

// Injection of scene objects. Each component is injected once, before its first hook.
public sealed partial class Container
{
    private HashSet<Component>? _awaitingInjection;

    /// <summary>An injected copy of a template, under <paramref name="parent"/> or at the top of the current scene.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null) => template.Instantiate(parent, InjectTree);

    /// <inheritdoc cref="Instantiate(Template, SceneObject?)"/>
    public T Instantiate<T>(Template<T> template, SceneObject? parent = null)
        where T : class => template.Instantiate(parent, InjectTree).Require<T>();

    /// <summary>Injects every component at and below an object that has not been injected yet.</summary>
    public void InjectTree(SceneObject root) => ComponentsServedUnder(root, includeRootContainer: true).ForEach(InjectOnce);

    /// <summary>The components of a tree. A branch with its own container is served by that, and counts as just that.</summary>
    private static List<Component> ComponentsServedUnder(SceneObject root, bool includeRootContainer)
    {
        if (includeRootContainer && root.Get<ObjectContainer>() is { } own)
            return [own];

        return [.. root.Components, .. root.Children.SelectMany(child => ComponentsServedUnder(child, true))];
    }

    private void InjectOnce(Component component)
    {
        if (!component.IsInjected)
            Inject(component);
    }

    // Once the installers have run, a bound component is injected before it is handed to anyone who may call it.
    private void InjectIfAwaited(object instance)
    {
        if (instance is Component component && _awaitingInjection?.Contains(component) == true)
            InjectOnce(component);
    }
}
