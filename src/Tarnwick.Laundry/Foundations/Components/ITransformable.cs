using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Components;

/// <summary>Something with a place in the world: that of its <see cref="IComponent.Owner"/>.</summary>
public interface ITransformable : IComponent;
