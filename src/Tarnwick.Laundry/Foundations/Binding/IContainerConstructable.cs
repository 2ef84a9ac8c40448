namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>
/// Marks a service that is bound to itself and all its interfaces, and made as its scene opens.
/// Each class that carries it has a line in <see cref="MarkedServices"/>.
/// </summary>
public interface IContainerConstructable;
