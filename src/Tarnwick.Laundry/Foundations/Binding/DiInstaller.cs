using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>
/// The marked services and the pool, for a container that has neither a scene installer nor a
/// <see cref="ContainerConstructableInstaller"/>; beside those it would bind everything twice.
/// </summary>
public sealed class DiInstaller(IReadOnlyList<Type> services) : Installer
{
    public override void InstallBindings()
    {
        Container.Configure(services, new ConfigureType(typeof(IContainerConstructable)));
        Container.Bind(PrefabPool.FindInScene(Owner, Container));
    }
}
