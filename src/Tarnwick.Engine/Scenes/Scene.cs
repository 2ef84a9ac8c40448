using Tarnwick.Engine.Injection;

namespace Tarnwick.Engine.Scenes;

/// <summary>A tree of objects and the container of their services, which begin and end together.</summary>
public sealed class Scene
{
    internal Scene(string name, Container? parent)
    {
        Name = name;
        Root = SceneObject.CreateSceneRoot(name);
        Container = new(parent);
    }

    public string Name { get; }
    public SceneObject Root { get; }
    public Container Container { get; }
    public bool IsUnloaded { get; private set; }

    /// <summary>Builds the objects, runs their installers, injects and wakes them, and initialises the services.</summary>
    internal void Open(Action<SceneObject> build)
    {
        Root.HoldBack(true);
        build(Root);

        // Only what was built stays asleep: an object that an installer makes is alive as soon as it is made.
        var built = Root.Children.ToArray();
        Root.PassHoldTo(built);

        Container.Compose(Root);
        Root.Wake(built);
        Container.Start();
    }

    /// <summary>Services go first, while the objects they may still talk to are whole.</summary>
    internal void Unload()
    {
        Container.Stop();
        Root.DestroyNow();
        IsUnloaded = true;
    }
}
