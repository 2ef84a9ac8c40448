using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>Walking about: the interact button uses whatever is looked at, in each way that it offers.</summary>
public sealed class NormalGameModeHandler(IInputController inputController, IPlayerInteractableProvider interactableProvider)
    : IGameModeHandler, IContainerConstructable
{
    private const float HoldSeconds = 0.5f;

    private readonly List<int> _subscriptions = [];

    public GameMode Mode => GameMode.Normal;

    public void Enable() => SubscribeAll(interactableProvider.InteractablesStorage);

    public void Disable()
    {
    }

    public void SubscribeEvents()
    {
        SignalsHub.AddListener<InteractableSelectedSignal>(OnSelected);
        SignalsHub.AddListener<InteractableDeselectedSignal>(OnDeselected);
    }

    public void UnsubscribeEvents()
    {
        SignalsHub.RemoveListener<InteractableSelectedSignal>(OnSelected);
        SignalsHub.RemoveListener<InteractableDeselectedSignal>(OnDeselected);
        UnsubscribeAll();
    }

    private static void Use(IInteractable interactable)
    {
        // The news that an object has gone arrives a frame or two late, and a press can come first.
        if (interactable is { IsDestroyed: false, Owner.IsActive: true } && interactable.CanInteract())
            interactable.Interact();
    }

    private void OnSelected(InteractableSelectedSignal signal) => SubscribeAll(signal.InteractablesStorage);

    private void OnDeselected(InteractableDeselectedSignal signal) => UnsubscribeAll();

    private void SubscribeAll(IInteractablesStorage? storage)
    {
        if (storage is null)
            return;

        // The object that was looked at as the mode began may still have its selection in the queue.
        UnsubscribeAll();
        foreach (var (trigger, interactable) in storage.TriggerInteractions)
            _subscriptions.Add(Subscribe(trigger, () => Use(interactable)));
    }

    private int Subscribe(TriggerInteractionType trigger, Action use) => trigger switch
    {
        TriggerInteractionType.Click => inputController.Subscribe(use, buttonType: InteractionButtonType.Click),
        TriggerInteractionType.Hold => inputController.SubscribeHold(use, holdTime: HoldSeconds),
        TriggerInteractionType.Down => inputController.Subscribe(use, buttonType: InteractionButtonType.Down),
        TriggerInteractionType.Up => inputController.Subscribe(use, buttonType: InteractionButtonType.Up),
        _ => throw new ArgumentOutOfRangeException(nameof(trigger), trigger, "No button stands for this trigger."),
    };

    private void UnsubscribeAll()
    {
        _subscriptions.ForEach(inputController.UnsubscribeById);
        _subscriptions.Clear();
    }
}
