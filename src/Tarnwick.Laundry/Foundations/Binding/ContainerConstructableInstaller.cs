namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>Binds the <see cref="IContainerConstructable"/> classes among a scene's <see cref="MarkedServices"/>.</summary>
public sealed class ContainerConstructableInstaller(IReadOnlyList<Type> services) : BaseDIInstaller(services);
