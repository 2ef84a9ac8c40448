using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>Binds the <see cref="IEarlyContainerConstructable"/> classes among a scene's <see cref="MarkedServices"/>.</summary>
public sealed class EarlyContainerConstructableInstaller(IReadOnlyList<Type> services) : Installer
{
    public override void InstallBindings()
    {
        Log.Warning(nameof(EarlyContainerConstructableInstaller));
        Container.Configure(services, new ConfigureType(typeof(IEarlyContainerConstructable)));
    }
}
