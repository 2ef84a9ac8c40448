using Tarnwick.Engine.Navigation;

namespace Tarnwick.Laundry.Equipment.Paths;

/// <summary>Floor that people keep off. It belongs to an <see cref="IPathObstacle"/>, and is laid again wherever that goes.</summary>
public sealed class GraphUpdateDecorator : PathPatch;
