/*
 * Keeps the player at a cash register and opens the checkout for the customers who queue there.
 * Enable requires a storage holding a CashRegisterInteractable, turns the inputs off and starts
 * the animated walk to the counter. Until that walk reports its end through IsAnimatingTransition,
 * Tick serves nobody and Leave does nothing. Disable undoes the look direction, the input lock and
 * the UI, and closes an open checkout.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>
/// Serving in person: the player is walked behind the register and held there, and the checkout opens for each first customer
/// of the queue whose order waits.
/// </summary>
public sealed class CashRegisterGameModeHandler(
    IPlayer player,
    IInputController inputController,
    Lazy<IGameModeProvider> provider,
    ICheckoutSelfServiceToggler toggler) : IGameModeHandler, IGameModeInteractableStorageSetter, ITickable, IContainerConstructable
{
    public const float MoveSpeed = 10f;
    public const float TurnSpeed = 180f;

    private readonly List<int> _subscriptions = [];
    private IInteractablesStorage? _storage;
    private CashRegisterInteractable? _cashRegisterInteractable;

    public GameMode Mode => GameMode.CashRegister;

    public ICashRegisterCounter? CurrentCashRegister { get; private set; }

    public bool IsAnimatingTransition { get; private set; }

    public void SetInteractableStorage(IInteractablesStorage? storage) => _storage = storage;

    public void Enable()
    {
        // A missing register throws here rather than asking for the previous mode, so whoever
        // switches to this mode must pass a storage that has one.
        if (_storage is null || !_storage.TryGetInteractable(out _cashRegisterInteractable))
            throw new InvalidOperationException("The cash register mode was entered without a register.");

        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.CashRegister, GameModeUIState.Show));
        inputController.DisableInputs();
        CurrentCashRegister = _cashRegisterInteractable.Register;
        // Set before the animation starts. If the callback ran at once, setting it afterwards
        // would leave the flag true, and both serving and leaving would stay blocked.
        IsAnimatingTransition = true;
        player.SetPositionAndLookDirectionAnimated(
            CurrentCashRegister.PlayerPoint.Position, CurrentCashRegister.PlayerLookAtPoint.Forward, MoveSpeed, TurnSpeed,
            () => IsAnimatingTransition = false);
    }

    /// <summary>A checkout left open would keep the register from serving anyone again, so leaving closes it.</summary>
    public void Disable()
    {
        player.StopLookingAtDirection();
        inputController.EnableInputs();
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.CashRegister, GameModeUIState.Hide));
        if (toggler.IsOpen)
            toggler.Close();
        (CurrentCashRegister, _storage, _cashRegisterInteractable) = (null, null, null);
    }

    public void SubscribeEvents() =>
        _subscriptions.Add(inputController.Subscribe(Leave, InteractionType.CashRegister, InteractionSubtype.Cancel));

    public void UnsubscribeEvents()
    {
        _subscriptions.ForEach(inputController.UnsubscribeById);
        _subscriptions.Clear();
    }

    public void Tick()
    {
        // The handler is ticked outside its own mode as well, hence the test of the mode. The
        // pattern also covers a register that is null and a queue that is empty.
        if (provider.Value.CurrentGameMode != GameMode.CashRegister || IsAnimatingTransition
            || CurrentCashRegister is not { Queue: { Count: > 0 } queue })
        {
            return;
        }

        // Testing that the checkout is closed keeps Tick from opening it again on every frame
        // while the same customer is being served.
        if (queue.GetFirst() is IOrderOwner customer && queue.IsFirst(customer) && toggler.IsPendingOrder(customer) && !toggler.IsOpen)
            toggler.Open(customer);
    }

    private void Leave()
    {
        if (!IsAnimatingTransition)
            SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
    }
}
