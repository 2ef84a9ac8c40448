using Tarnwick.Engine.Navigation;

namespace Tarnwick.Laundry.Equipment.Paths;

/// <summary>Floor that people keep off. One that an <see cref="IPathObstacle"/> lists is laid wherever that goes.</summary>
public sealed class GraphUpdateDecorator : PathPatch;
