using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>Marks an object that the focus passes through.</summary>
public sealed class SelectionTraverse : Component;
