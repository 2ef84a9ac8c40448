namespace Tarnwick.Engine.Scenes;

/// <summary>For game interfaces that only components implement, so that their users can reach the object.</summary>
public interface IComponent
{
    SceneObject Owner { get; }

    bool IsDestroyed { get; }
}
