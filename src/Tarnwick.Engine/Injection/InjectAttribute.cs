namespace Tarnwick.Engine.Injection;

/// <summary>
/// Marks a field or property for the container to fill, or a method (named <c>Construct</c> by habit) for it to call
/// afterwards. On a parameter it only names the identifier. A parameter with a default value is optional.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute(string? id = null) : Attribute
{
    /// <summary>Picks the binding made with <see cref="Binding.WithId"/>.</summary>
    public string? Id { get; } = id;
}
