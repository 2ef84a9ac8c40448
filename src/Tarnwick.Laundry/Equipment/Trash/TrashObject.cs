using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>A piece of litter on the floor, which the player or a cleaner clears away.</summary>
public abstract class TrashObject : InteractableView, IWorkingPlace
{
    private IEmployee? _employee;
    private bool _isDeleting;

    public event Action? OnCleanedStartEvent;

    /// <summary>The piece has gone, and may go back to its pool.</summary>
    public event Action<TrashObject>? OnCleanedEndEvent;

    /// <summary>Whether a save writes it down.</summary>
    public bool CanBeSaved { get; private set; }

    public required Collider Collider { get; init; }

    /// <summary>True from the moment its removal begins.</summary>
    public bool IsCleaned => _isDeleting;

    public SceneObject EmployeePoint => Owner;
    public SceneObject LookAtPoint => Owner;
    public bool HasEmployee => _employee is not null;
    public bool CanBeUsed => true;

    public void Init(bool canBeSaved)
    {
        CanBeSaved = canBeSaved;
        Collider.Enabled = true;
        _isDeleting = false;
    }

    /// <summary>One cleaner at a time; anyone may let it go.</summary>
    public virtual void Reserve(IEmployee? employee, bool isReserve)
    {
        if (!isReserve)
        {
            _employee = null;
            return;
        }

        if (employee?.Data is null || (_employee is not null && _employee != employee))
            return;
        _employee = employee;
    }

    /// <summary>Takes the piece out of play after <paramref name="time"/> seconds; a second call while that runs does nothing.</summary>
    public async Routine DeactivateTrash(float time)
    {
        if (_isDeleting)
            return;

        OnCleanedStartEvent?.Invoke();
        _isDeleting = true;
        Collider.Enabled = false;

        // Litter that is being cleared away is no longer saved.
        if (CanBeSaved)
            SaveRequest.For<TrashData>();
        await Wait.Seconds(time);
        Owner.SetActive(false);
        OnCleanedEndEvent?.Invoke(this);
    }

    public abstract void Clean();

    /// <summary>What it does as a cleaner comes up to it.</summary>
    public abstract void DoBeforeClean();

    public abstract void ResetAnim();

    protected override void OnEnabled() => _isDeleting = false;

    protected override void OnDisabled() => _employee = null;
}
