using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Placement;

/// <summary>Lets an item be moved: it follows the carry ray as a preview, and is placed, sent back or removed.</summary>
public abstract partial class TransportedObject : Component, IPickable, IPathObstacle
{
    private const float ReturnSeconds = 0.2f;

    private ITransportableObjectEventListener? _eventListener;
    private Tween? _return;

    protected TransportedObject(PlacementParts parts) => Parts = parts;

    public event Action<IPickable>? OnPickedEvent;
    public event Action<IPickable>? OnPlacedEvent;
    public event Action? OnPickingStartedEvent;

    public PlacementParts Parts { get; }
    public Item Item => field ??= Owner.Require<Item>();
    public Guid Guid => Item.GUID;
    public int ItemId => Item.Id;
    public virtual bool CanBeTaked => Owner.Get<Item>() is not ({ IsBusy: true } or IWorkingPlace { HasEmployee: true });
    public bool IsPlaced { get; private set; }
    public float HoldTime { get; set; }
    public Vector3 LastTargetPosition { get; set; }
    public CancellationToken LifetimeToken => Lifetime.Token;

    public IReadOnlyList<GraphUpdateDecorator>? GraphUpdates { get; set; }
    public bool ShouldApplyGraphUpdate { get; set; } = true;
    public Bounds Bounds => Parts.BoundsCollider.Bounds;

    private CancellationTokenSource Lifetime { get; } = new();

    public void Initialize() => _eventListener = Owner.Get<ITransportableObjectEventListener>();

    // The item's own pick and place hooks run even for an object that nobody initialised, or it would be saved where it
    // was carried to and come back floating.
    private ITransportableObjectEventListener? Listener => _eventListener ??= Owner.Get<ITransportableObjectEventListener>();

    public void RaisePickingStarted()
    {
        Listener?.OnPicked(this);
        OnPickingStartedEvent?.Invoke();
    }

    public virtual void ReplacingStart() => Lift();

    public virtual void ReplaceTo(RayHit? hit, IRaycastProperty replaceObjectProperty)
    {
        Lift();
        OnPickedEvent?.Invoke(this);
    }

    public void ReplaceTo(Vector3 position) => Owner.Position = position;

    public void ReplaceTo(Vector3 position, Vector3 ealerAngle)
    {
        Owner.Position = LastTargetPosition = position;
        Face(ealerAngle);
        EndPreview();
        IsPlaced = true;
        AnnouncePlaced();
        PostUpdate();
    }

    public virtual void PostUpdate()
    {
    }

    public virtual void Place(Action? onPlaceSeccess)
    {
        // The spot is judged, and saved, as the object will stand on it and not halfway through a turn.
        _turn?.Complete();
        ReplaceTo(LastTargetPosition);
        CheckCollisionWithUpdate();
        if (!CanBePlaced)
            return;

        Land();
        onPlaceSeccess?.Invoke();
        AnnouncePlaced();
        Settle().Forget();
    }

    public virtual void ReturnToOldPosition(Vector3 position, Quaternion rotation)
    {
        StopMoving();
        TogglePlaceArea(false);
        _return = Tween.Together(Owner.TweenPosition(position, ReturnSeconds), Owner.TweenRotation(rotation, ReturnSeconds))
            .Then(OnReturningCompleted);
    }

    public void CancelPlacement()
    {
        EndPreview();
        StopMoving();
    }

    public virtual async Routine Remove()
    {
        LeavePlace();
        OnPickedEvent?.Invoke(this);
        Listener?.OnPicked(this);
        Play(Parts.RemoveObjectVfx);
        await Parts.OnTakedFeedback.WaitDo();
    }

    // A pooled object may have been put away in the middle of anything.
    protected override void OnEnabled()
    {
        AimAt(Owner.Euler);
        Parts.PainterMaterial.Init();
        EndPreview();
        TogglePhysicsActive(true);
        Parts.BoundsCollider.Enabled = true;
        Owner.LocalScale = Vector3.One;
    }

    protected override void OnDisabled()
    {
        StopMoving();

        // One that is only hidden with its parent, in the player's hands or in a closing scene, is still the same item.
        if (!Owner.IsActiveSelf)
            OnPutAway();
    }

    /// <summary>It has gone back to its pool, and comes out next as another item.</summary>
    protected virtual void OnPutAway()
    {
        IsPlaced = false;

        // Steps from an angle at which a turn was cut short would never square it with the walls.
        Face(Vector3.Zero);
    }

    protected override void OnDestroyed() => Lifetime.Cancel();

    // The free zone goes with the rest, or the object's own snapping rays would stop at it.
    protected virtual void TogglePhysicsActive(bool enable)
    {
        for (var i = 0; i < Parts.Colliders.Count; i++)
            Parts.Colliders[i].Enabled = enable;
        Parts.FreeZoneCollider.Enabled = enable;
    }

    protected void TogglePlaceArea(bool show) => Parts.PlaceArea?.SetActive(show);

    protected void SetPosition(Vector3 position)
    {
        Owner.Position = LastTargetPosition = position;
        PostUpdate();
    }

    private static void Play(IReadOnlyList<ParticleEmitter> effects)
    {
        foreach (var effect in effects)
            effect.Play();
    }

    private void Lift()
    {
        TogglePlaceArea(true);
        LeavePlace();
        CheckCollisionWithUpdate();
    }

    private void LeavePlace()
    {
        _return?.Stop();
        TogglePhysicsActive(false);
        Parts.BoundsCollider.Enabled = false;
        IsPlaced = false;
    }

    private void Land()
    {
        EndPreview();
        Play(Parts.PlaceVfx);
        TogglePhysicsActive(true);
        IsPlaced = true;
    }

    private async Routine Settle()
    {
        await Parts.OnPlacedFeedback.WaitDo();
        Parts.BoundsCollider.Enabled = IsPlaced;
    }

    private void OnReturningCompleted()
    {
        ReplaceTo(Owner.Position, Owner.Euler);
        Land();
        Parts.BoundsCollider.Enabled = true;
        SignalsHub.DispatchAsync(new ItemPlacingCanceledSignal(this));
    }

    private void EndPreview()
    {
        Parts.PainterMaterial.SetDefaultMaterial();
        TogglePlaceArea(false);
    }

    private void AnnouncePlaced()
    {
        OnPlacedEvent?.Invoke(this);
        Listener?.OnPlaced(this);
    }

    private void StopMoving()
    {
        _turn?.Stop();
        _return?.Stop();
    }
}
