using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Injection;

/// <summary>
/// Gives an object tree a container of its own, filled by the <see cref="Installer"/>s in the tree.
/// What that lacks comes from the container that made the object.
/// </summary>
public sealed class ObjectContainer : Component
{
    public Container Container { get; private set; }

    // Not in the start hook: the services must be ready before any component of the tree starts.
    protected override void OnCreated() => Container.Start();

    protected override void OnDestroyed() => Container.Stop();

    [Inject]
    private void Construct(Container parent)
    {
        Container = new(parent);
        Container.Compose(Owner);
    }
}
