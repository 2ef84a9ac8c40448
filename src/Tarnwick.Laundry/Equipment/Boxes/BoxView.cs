using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>
/// A delivery box in the world. It is not an item of the registry: boxes keep a registry of their own, and its id is always 0.
/// While it is carried it still reports, and is saved at, the place where it was picked up.
/// </summary>
public abstract class BoxView : Item, ITransferable, IPoolableResource
{
    [Inject] private readonly Lazy<Source<SoundEnum>> _sounds;

    private (Vector3 Position, Vector3 Euler) _lastFrame;
    private (Vector3 Position, Vector3 Euler) _saved;

    public abstract BoxType Type { get; }

    public required SceneObject Pivot { get; init; }

    public required Collider Collider { get; init; }

    public required PlacebleOnTopTransportedObject Transportable { get; init; }

    public required RigidBody Rigidbody { get; init; }

    public BoxState State { get; private set; }

    /// <summary>The box's sounds, by what happens to it. A template may leave any of them out.</summary>
    public BoxSounds Sounds { get; init; } = new();

    public override bool IsBusy => IsTransfering || Transportable.HasChild;

    public override bool IsSellable => false;

    /// <summary>While another box stands on it, it cannot be taken.</summary>
    public bool IsInteractable => !Transportable.HasChild;

    /// <summary>The box that stands on this one.</summary>
    public Guid? LinkedBox => Transportable.Child?.Guid;

    public void PickUp()
    {
        Play(Sounds.PickUp);
        OnPicked(Transportable);
        Collider.Enabled = false;
        SetStatic();
        if (Transportable.Parent is { } below)
        {
            below.Unlink(Transportable);
            Transportable.SetParent(null);
        }
    }

    public void Drop()
    {
        OnPlaced(Transportable);
        Collider.Enabled = true;
    }

    public void SetPlacing()
    {
        OnPicked(Transportable);
        Collider.Enabled = false;
        SetStatic();
    }

    /// <summary>Back where it was picked up, as it was.</summary>
    public void PutBack()
    {
        PlaceAt(ActualPosition, Quaternion.FromEuler(ActualRotation));
        Drop();
    }

    public void SetPhysical()
    {
        Rigidbody.IsKinematic = false;
        State = BoxState.Physical;
    }

    public void SetStatic()
    {
        Rigidbody.IsKinematic = true;
        State = BoxState.Static;
    }

    // A box that has come to rest in a new place, fallen, knocked or put down, is saved there.
    protected override void OnLateUpdate()
    {
        var pose = (ActualPosition, ActualRotation);
        if (pose == _lastFrame && pose != _saved)
        {
            _saved = pose;
            SaveRequest.For<BoxesData>();
        }

        _lastFrame = pose;
    }

    public void PlaceAt(Vector3 position, Quaternion rotation) => (Owner.Position, Owner.Rotation) = (position, rotation);

    public virtual void OnSpawn()
    {
    }

    public virtual void OnDespawn()
    {
        OnPlaced(Transportable);
        Collider.Enabled = true;
    }

    public abstract BoxItemData CreateItemData();

    public void Play(SoundEnum? sound)
    {
        if (sound is { } some)
            _sounds.Value.GetSoundNode(this).PlayLocal(Owner.Position, some);
    }

    protected T Describe<T>(T data)
        where T : BoxItemData
    {
        (data.Guid, data.Position, data.Rotation, data.State, data.LinkedChild) =
            (GUID, ActualPosition, ActualRotation, State, LinkedBox);
        return data;
    }
}
