/*
 * Gives builders a common base, which ComponentBuilder narrows to results that are components.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Binding;

public abstract class Builder<T>
{
    /// <summary>Returns a new instance.</summary>
    public abstract T Construct();
}

public abstract class ComponentBuilder<T> : Builder<T>
    where T : Component;
