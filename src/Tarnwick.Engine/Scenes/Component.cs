using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. Its hooks run in this order: injection, <see cref="OnCreated"/>,
/// <see cref="OnEnabled"/>, <see cref="OnStart"/>, the per-frame hooks, <see cref="OnDisabled"/>, <see cref="OnDestroyed"/>.
/// </summary>
public abstract class Component : IComponent
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isBeingCreated;
    private bool _isLeaving;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>A destroyed component can still be read and called; it only receives no more hooks.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => _owner is not null;
    internal bool HasStarted { get; set; }
    internal bool IsInjected { get; set; }

    /// <summary>
    /// Runs a routine, at once up to its first wait, that stops when the object is deactivated or the component destroyed.
    /// On an inactive object it is refused with a warning.
    /// </summary>
    public Routine StartRoutine(Func<Routine> body)
    {
        if (!Owner.IsActive || _isLeaving)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            return Routine.Done;
        }

        // Listed before it begins, so that stopping all routines reaches it even before its first wait.
        var routine = Routine.Owned();
        _routines ??= [];
        _routines.RemoveAll(static each => each.IsFinished);
        _routines.Add(routine);
        routine.Follow(body);
        return routine;
    }

    public void StopAllRoutines()
    {
        var routines = _routines;
        _routines = null;
        if (routines is not null)
            Routine.StopTogether(routines);
    }

    /// <summary>Takes the component off its object, at once.</summary>
    public void Detach()
    {
        Retire();
        Owner.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {_owner?.Name ?? "no object"}";

    /// <summary>Runs once, when the object first becomes active, even if the component is switched off.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the first per-frame hook; by then whoever made the object has finished setting it up.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs once, and only if <see cref="OnCreated"/> has.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The system sent the game to the background, or brought it back. This is not the game's own pause.</summary>
    protected internal virtual void OnSuspendedChanged(bool isSuspended)
    {
    }

    /// <summary>The game is about to close; every object is still whole.</summary>
    protected internal virtual void OnQuit()
    {
    }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    /// <summary>Calls whichever hooks bring the component in line with its switch and its object's activity.</summary>
    internal void Refresh()
    {
        if (_owner is null)
            return;

        if (!_isCreated && !_isLeaving && _owner.IsActive)
        {
            _isCreated = _isBeingCreated = true;
            Log.Guard(this, static component => component.OnCreated());
            _isBeingCreated = false;
        }

        if (_isLeaving || !_owner.IsActive)
            StopAllRoutines();

        var shouldRun = Enabled && _owner.IsActive && !_isLeaving && !_isBeingCreated;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            World.Current.Components.Add(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            World.Current.Components.Remove(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Retire()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        Refresh();
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
    }
}
