namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>As <see cref="IContainerConstructable"/>, for services that must be bound before the saved data is loaded.</summary>
public interface IEarlyContainerConstructable;
