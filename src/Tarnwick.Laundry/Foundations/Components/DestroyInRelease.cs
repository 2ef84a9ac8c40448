using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Components;

/// <summary>For objects that help to lay out a scene and must not exist while the game runs.</summary>
public sealed class DestroyInRelease : Component
{
    protected override void OnEnabled() => Owner.Destroy();
}
