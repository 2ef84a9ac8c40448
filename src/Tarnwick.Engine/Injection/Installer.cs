using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Injection;

/// <summary>
/// Adds bindings to the container of the scene or <see cref="ObjectContainer"/> it sits in. Installers run in tree order,
/// each injected just before its turn, and may resolve and instantiate whatever is bound by then.
/// </summary>
public abstract class Installer : Component
{
    [Inject]
    protected Container Container { get; private set; }

    public abstract void InstallBindings();
}
