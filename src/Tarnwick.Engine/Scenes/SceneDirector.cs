using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Scenes;

/// <summary>Holds the one open scene and the objects that outlive it, and switches scenes between frames.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, SceneDefinition> _definitions = [];
    private readonly Queue<SceneObject> _doomed = [];
    private SceneLoad? _load;

    internal SceneDirector(FrameLoop loop)
    {
        Persistent = new("application", null);
        Active = Persistent;
        loop.Add(FramePhase.Destruction, DestroyDoomed);
    }

    /// <summary>Lives as long as the game. Its container is the parent of every scene's.</summary>
    public Scene Persistent { get; }

    /// <summary>The open scene, where new objects go; <see cref="Persistent"/> until the first one opens.</summary>
    public Scene Active { get; private set; }

    public void Register(SceneDefinition definition) => _definitions.Add(definition.Name, definition);

    /// <summary>Builds and composes what outlives every scene. Call it once, before the first scene opens.</summary>
    public void OpenApplication(Action<SceneObject> build) => Persistent.Open(build);

    /// <summary>Replaces the open scene before returning.</summary>
    public void LoadNow(string name) => SwitchTo(DefinitionOf(name));

    /// <summary>Starts a switch that happens at the start of a later frame. An unknown name is refused at once.</summary>
    public SceneLoad BeginLoad(string name) => _load is null
        ? _load = new(DefinitionOf(name))
        : throw new InvalidOperationException($"The scene \"{_load.Definition.Name}\" is still loading.");

    internal void DestroyLater(SceneObject target) => _doomed.Enqueue(target);

    internal void AdvanceLoad()
    {
        if (_load is not { } load)
            return;

        load.Progress = SceneLoad.ReadyToActivate;
        if (!load.AllowActivation)
            return;

        _load = null;
        SwitchTo(load.Definition);
        load.Progress = 1f;
    }

    /// <summary>Calls every running component, the application's first.</summary>
    internal void Broadcast(Action<Component> hook)
    {
        var components = Persistent.Root.GetAllInChildren<Component>();
        if (Active != Persistent)
            Active.Root.CollectInChildren(components);

        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(component, hook);
        }
    }

    internal void UnloadAll()
    {
        Active.Unload();
        Persistent.Unload();
    }

    private SceneDefinition DefinitionOf(string name) =>
        _definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    private void SwitchTo(SceneDefinition definition)
    {
        if (Active != Persistent)
            Active.Unload();
        Active = new(definition.Name, Persistent.Container);
        Active.Open(definition.Build);
    }

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
