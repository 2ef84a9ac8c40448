using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>
/// Flies a chosen machine's picture from its stack to its place in the panel. The picture shrinks away over the second half of
/// the flight, and the panel's icon starts to grow three quarters of the way, so that the machine seems to land in its place.
/// </summary>
public sealed class MachineAnimation : Component
{
    private const int PrewarmedSlots = 3;

    private SelectedMachinePanel? _panel;
    private WashingMachineItemStack? _stack;
    private ObjectPool<WashingMachineSlot>? _objectPool;

    /// <summary>The flying picture, copied under this object.</summary>
    public required Template<WashingMachineSlot> Prefab { get; init; }

    /// <summary>Seconds from the stack to the panel.</summary>
    public float MoveDuration { get; init; } = 0.5f;

    /// <summary>Not used: the shrinking takes the second half of the flight.</summary>
    public float ScaleDuration { get; init; } = 0.5f;

    /// <summary>Every flying picture made so far, flying or not.</summary>
    public IReadOnlyList<WashingMachineSlot> Slots => _objectPool?.Objects ?? [];

    public void Init(SelectedMachinePanel panel, WashingMachineItemStack stack)
    {
        _panel?.OnMachineAddedEvent -= OnMachineAddedEvent;
        (_panel, _stack) = (panel, stack);
        _objectPool ??= new ObjectPool<WashingMachineSlot>(Prefab, Owner, PrewarmedSlots);
        panel.OnMachineAddedEvent += OnMachineAddedEvent;
    }

    /// <summary>A machine whose model has no stack does not fly.</summary>
    public void OnMachineAddedEvent(SelectedItemSlot selected, IMachineViewDTO viewDTO)
    {
        if (_stack is null || !_stack.TryGetBy(viewDTO.Config.Id, out var from) || from is null)
            return;

        Do(viewDTO, selected, from.Owner.Position, selected.Owner.Position, Vector3.One, Vector3.Zero);
    }

    protected override void OnDestroyed() => _panel?.OnMachineAddedEvent -= OnMachineAddedEvent;

    private void Do(IMachineViewDTO viewDTO, SelectedItemSlot selected, Vector3 from, Vector3 to, Vector3 fromScale, Vector3 toScale)
    {
        if (_objectPool is null)
            return;

        var slot = _objectPool.Get();
        slot.Init(viewDTO);
        Animate(slot, selected, from, to, fromScale, toScale);
    }

    // Interface time: the flight plays out whatever the speed of the game.
    private void Animate(
        WashingMachineSlot slot, SelectedItemSlot selected, Vector3 from, Vector3 to, Vector3 fromScale, Vector3 toScale)
    {
        var flying = slot.Owner;
        flying.Position = from;
        flying.LocalScale = fromScale;
        flying.SetActive(true);

        var move = flying.TweenPosition(to, MoveDuration);
        var scale = Tween.Sequence(Tween.Delay(MoveDuration * 0.5f), flying.TweenScale(toScale, MoveDuration * 0.5f));
        var preview = Tween.Sequence(Tween.Delay(MoveDuration * 0.75f).Then(selected.Preview));
        Tween.Together(move, scale, preview).InRealTime().Then(() =>
        {
            _objectPool?.Release(slot);
            flying.StopTweens();
            scale.Stop();
            preview.Stop();
        });
    }
}
