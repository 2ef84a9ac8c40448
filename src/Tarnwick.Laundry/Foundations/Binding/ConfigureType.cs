namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>How many instances of a class a container makes. Every service is a single one.</summary>
public enum ScopeTypes
{
    SingleInstance,
}

/// <summary>A marker to bind by. Its classes are made as the scene opens unless it is <paramref name="Lazy"/>.</summary>
public readonly record struct ConfigureType(Type ConfiguredType, ScopeTypes ScopeTypes, bool Lazy);
