using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>Binds the <see cref="IEarlyContainerConstructable"/> classes among a scene's <see cref="MarkedServices"/>.</summary>
public sealed class EarlyContainerConstructableInstaller(IReadOnlyList<Type> services) : BaseDIInstaller(services)
{
    protected override void ConfigureServices()
    {
        Log.Warning(nameof(EarlyContainerConstructableInstaller));
        Configure<IEarlyContainerConstructable>();
    }
}
