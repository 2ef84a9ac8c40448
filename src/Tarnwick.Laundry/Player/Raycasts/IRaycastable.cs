using System.Diagnostics.CodeAnalysis;
using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Player.Raycasts;

/// <summary>An object that can be asked what it is able to do.</summary>
public interface IRaycastable : ITransformable
{
    int Layer { get; }

    T? Implements<T>()
        where T : class;

    bool HasImplements<T>([NotNullWhen(true)] out T? impl)
        where T : class;

    bool HasImplements<T>()
        where T : class;
}
