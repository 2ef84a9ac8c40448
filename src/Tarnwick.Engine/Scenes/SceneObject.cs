using Tarnwick.Engine.Frames;

namespace Tarnwick.Engine.Scenes;

/// <summary>A named node of the scene tree with a pose, children and <see cref="Component"/>s.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _isSceneRoot;
    private bool _isHeldBack;
    private bool _isLeaving;

    /// <summary>An object outside any scene. Nothing in its tree wakes until it is given a parent that is in one.</summary>
    internal SceneObject(string name) => Name = name;

    public string Name { get; set; }

    /// <summary>From 0 to 31. New children start on their parent's layer.</summary>
    public int Layer { get; set; }

    /// <summary>None only for the root of a scene, and for a template's copy while it is being built.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A destroyed object can still be read and called; it is only out of the scene for good.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. Later siblings are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>An empty object at the top of the current scene.</summary>
    public static SceneObject Create(string name) => World.Current.Scenes.Active.Root.AddChild(name);

    public SceneObject AddChild(string name, Vector3 position = default, Vector3 euler = default)
    {
        var child = new SceneObject(name) { Layer = Layer, LocalPosition = position, LocalEuler = euler };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or of the current scene's root for none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= World.Current.Scenes.Active.Root;
        if (parent == Parent || _isLeaving)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent.Name}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
        if (parent.IsDestroyed)
            Destroy();
    }

    /// <summary>Moves the object out of its scene, so that it survives every scene switch.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Scenes.Persistent.Root);

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy() => World.Current.Scenes.DestroyLater(this);

    /// <summary>Disables every component at and below the object, then destroys them all.</summary>
    public void DestroyNow()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.Retire();

        // A hook may move a child to safety, or hand this object a new one.
        while (_children.Find(static each => !each._isLeaving) is { } child)
            child.DestroyNow();
        Parent?._children.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateSceneRoot(string name) => new(name) { _isSceneRoot = true, IsActive = true };

    /// <summary>Keeps the tree asleep even inside a scene, so that it can be injected before any hook runs.</summary>
    internal void HoldBack(bool isHeldBack)
    {
        _isHeldBack = isHeldBack;
        RefreshActivity();
    }

    /// <summary>Holds back these trees in place of this object, whose own components sleep until <see cref="Wake"/>.</summary>
    internal void PassHoldTo(SceneObject[] trees)
    {
        foreach (var tree in trees)
            tree._isHeldBack = true;
        _isHeldBack = false;
        PropagateActivity();
    }

    /// <summary>Ends the holding back of several trees below this object, all before the first hook runs.</summary>
    internal void Wake(SceneObject[] heldBack)
    {
        foreach (var tree in heldBack)
        {
            tree._isHeldBack = false;
            tree.PropagateActivity();
        }

        RefreshComponents();
    }

    private void RefreshActivity()
    {
        // The whole tree's flags change before any hook runs, so that a hook never sees it half switched.
        if (PropagateActivity())
            RefreshComponents();
    }

    private bool PropagateActivity()
    {
        var isActive = IsActiveSelf && !_isHeldBack && !_isLeaving && (Parent?.IsActive ?? _isSceneRoot);
        if (isActive == IsActive)
            return false;

        IsActive = isActive;
        foreach (var child in _children)
            child.PropagateActivity();
        return true;
    }

    private void RefreshComponents()
    {
        using var components = BorrowedList<Component>.Take();
        CollectInChildren(components.Items, includeInactive: true);
        foreach (var component in components.Items)
            component.Refresh();
    }
}
