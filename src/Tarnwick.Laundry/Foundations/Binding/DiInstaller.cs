using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>
/// The marked services and the pool, for a container that has neither a scene installer nor a
/// <see cref="ContainerConstructableInstaller"/>; beside those it would bind everything twice.
/// </summary>
public sealed class DiInstaller(IReadOnlyList<Type> services) : BaseDIInstaller(services)
{
    public override void InstallBindings()
    {
        ConfigureServices();
        Container.Bind(PrefabPool.FindInScene(Owner, Container));
    }
}
