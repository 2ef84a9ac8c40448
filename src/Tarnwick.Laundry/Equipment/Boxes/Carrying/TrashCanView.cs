using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>Where emptied boxes of consumables are thrown. It takes a box whether or not goods are left in it.</summary>
public sealed class TrashCanView : Component, IRecyclable<BoxView>
{
    public const float FlySeconds = 1f;
    public const float SoundAt = 0.65f;
    public const float ShrinkAt = 0.75f;
    public const float ShrinkSeconds = 0.35f;

    [Inject] private readonly Lazy<Source<SoundEnum>> _sounds;
    [Inject] private readonly IReadOnlyList<IRecycleLock> _locks;

    /// <summary>The point in the can that a thrown box flies to.</summary>
    public required SceneObject BoxFlyTarget { get; init; }

    public SoundEnum? Sound { get; init; }

    public bool CanRecycle(BoxView obj) => obj is ConsumablesBoxView { Type: BoxType.ConsumablesBox } && RefusalOf(obj) is null;

    /// <summary>Why a box is kept out of the can for now, as a "Screens" phrase; null when nothing keeps it.</summary>
    public string? RefusalOf(BoxView obj)
    {
        foreach (var recycleLock in _locks)
        {
            if (recycleLock.Refusal(obj) is { } refusal)
                return refusal;
        }

        return null;
    }

    public void Recycle(BoxView obj)
    {
        SignalsHub.DispatchSync(new BoxRemovedSignal(obj));
        var box = obj.Owner;
        box.JumpTo(BoxFlyTarget.Position, 1f, FlySeconds).Eased(Ease.OutQuad);
        box.TweenScale(0.9f, 0.1f);
        if (Sound is { } sound)
            _ = Tween.Delay(SoundAt).Then(() => _sounds.Value.GetSoundNode(this).PlayLocal(Owner.Position, sound));
        box.TweenScale(0f, ShrinkSeconds).After(ShrinkAt).TiedTo(box, completeWhenInactive: true)
            .Then(() => SignalsHub.DispatchSync(new BoxDespawnSignal(obj)));
    }
}
