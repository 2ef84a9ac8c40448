using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>Binds those of a scene's <see cref="MarkedServices"/> that carry a marker.</summary>
public class BaseDIInstaller(IReadOnlyList<Type> services) : Installer
{
    public override void InstallBindings() => ConfigureServices();

    protected virtual void ConfigureServices() => Configure<IContainerConstructable>();

    protected void Configure<TMarker>() =>
        Container.Configure(services, new ConfigureType(typeof(TMarker), ScopeTypes.SingleInstance, Lazy: false));
}
