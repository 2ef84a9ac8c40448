namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>How interactables and selectables reach the other components of their object.</summary>
public interface IComponentResolver
{
    /// <summary>Looks once, and remembers the answer even if it is none.</summary>
    T? Get<T>()
        where T : class;

    /// <summary>Tells only what an earlier <see cref="Get"/> found.</summary>
    bool TryGet<T>(out T? component)
        where T : class;

    /// <summary>As <see cref="Get"/>, where a missing component is a mistake in the content.</summary>
    T Require<T>()
        where T : class;
}
