using System.Threading;

namespace Tarnwick.Engine.Scenes;

/// <summary>
/// A recipe for an object tree. Each copy is built afresh and stays asleep until it is whole, so references inside it
/// point into that copy and no hook sees it half made.
/// </summary>
public class Template
{
    private static int _lastId;

    private readonly Action<SceneObject> _build;
    private readonly Lazy<SceneObject> _sample;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
        _sample = new(Build);
    }

    public string Name { get; }

    /// <summary>Tells this template from every other in the running game.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>A copy that is never put in a scene, for reading what the template sets. Do not change it.</summary>
    public SceneObject Sample => _sample.Value;

    /// <summary>
    /// A copy under <paramref name="parent"/> or at the top of the current scene, without injection. Inside another
    /// template or a scene that is being built, it becomes part of that and is injected with it.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Instantiate(parent, null);

    /// <summary>Makes a copy and lets <paramref name="prepare"/> work on it once it has its parent, before it wakes.</summary>
    public SceneObject Instantiate(SceneObject? parent, Action<SceneObject>? prepare)
    {
        var copy = Build();
        copy.HoldBack(true);
        copy.SetParent(parent, keepWorldPose: false);
        try
        {
            prepare?.Invoke(copy);
        }
        catch
        {
            copy.DestroyNow();
            throw;
        }

        copy.HoldBack(false);
        return copy;
    }

    private SceneObject Build()
    {
        var root = new SceneObject(Name);
        _build(root);
        return root;
    }
}
