/*
 * Drains coins from a looked-at machine while a button is held, as a small state machine stepped
 * by Tick. Notifications pick the target through Examine, a button-down in OnPerformed sets the
 * pressed flag, and Tick then waits, starts the command's timer and passes whole coins to the
 * collector at a growing speed. A button-up, or a missing target noticed by Tick, goes through
 * OnCanceled, which clears the press and lets the machine go. Button events are subscribed in
 * Enable and dropped in Disable, so presses count only in between.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>
/// The older way of emptying a machine of coins: look at it and hold the button; after a short wait the coins come out ever
/// faster, and letting go pays in what was gathered.
/// </summary>
public sealed class CoinCollectMode(
    IRaycastProperty property,
    ICommandExpector expector,
    CoinCollectBinding collectBinding,
    ICoinCollector collector,
    IDisplayTextLabelHandler textLabelHandler,
    IInputController inputController,
    ILocalWallet localWallet) : GameMode(property, expector), ITickable, IDisposable
{
    /// <summary>
    /// Speeds are in coins per second: starting at 10 and gaining 50 each second, the cap of 500 is
    /// reached after (500 - 10) / 50 = 9.8 seconds.
    /// </summary>
    private readonly float coinCollectSpeed = 10f;
    private readonly float coinCollectAcceleration = 50f;
    private readonly float coinCollectMaxSpeed = 500f;
    private readonly float _minHoldTime = 0.2f;
    private readonly List<int> _subscriptions = [];

    /// <summary>
    /// Examine sets this together with _moneyCollectable, but Reset clears only the latter, so
    /// OnPerformed and OnNotified check both.
    /// </summary>
    private IRaycastable? _raycastTarget;
    private IMoneyCollectable? _moneyCollectable;
    private CancellationTokenSource? _modeDisable;
    private bool _isPressed;
    private bool _isHolded;
    private bool _isStartedHolding;
    /// <summary>
    /// The part of a coin not yet handed over, carried from tick to tick so that slow speeds and
    /// short frames lose nothing.
    /// </summary>
    private float _accumulatedCoins;
    private float currentCoinCollectSpeed;
    private float _endHoldTime;
    private float startTime;

    public event Action? OnEndWorking;
    public event Action? OnStartWorking;

    public override GameModeType ModeType => GameModeType.COIN_COLLECT;

    /// <summary>The wallet whose coins the collection ends in.</summary>
    public ILocalWallet LocalWallet => localWallet;

    private InputCommand CollectCommand => collectBinding.CollectCommand;

    /// <summary>
    /// The seconds that emptying an amount takes when the speed starts at one value, grows steadily and is capped at another.
    /// </summary>
    public static float FullCollectionTime(float amount, float speed, float acceleration, float maxSpeed)
    {
        if (amount <= 0f)
            return 0f;

        // With almost no acceleration the formulas below would divide by about zero, so the time
        // is plain amount over speed, or float.MaxValue when the speed is zero too.
        if (MathF.Abs(acceleration) < 1e-6f)
            return speed <= float.Epsilon ? float.MaxValue : amount / speed;

        // From 10 by 50 to 500, the rise lasts 9.8 seconds and covers 98 + 2401 = 2499 coins. An
        // amount of 100 falls within it and takes (sqrt(100 + 10000) - 10) / 50, about 1.81
        // seconds; 5000 takes 9.8 + 2501 / 500, about 14.8.
        var rising = MathF.Max(0f, (maxSpeed - speed) / acceleration);
        var risingDistance = (speed * rising) + (acceleration * rising * rising / 2f);
        var time = amount <= risingDistance
            ? (MathF.Sqrt((speed * speed) + (2f * acceleration * amount)) - speed) / acceleration
            : rising + ((amount - risingDistance) / maxSpeed);
        return MathF.Max(0f, time);
    }

    public void Dispose() => _modeDisable?.Dispose();

    public override void Enable(bool withCallback)
    {
        base.Enable(withCallback);
        _modeDisable?.Cancel();
        _modeDisable?.Dispose();
        _modeDisable = new();
        // Dropping earlier subscriptions first keeps a repeated Enable from handling each press
        // twice.
        Unsubscribe();
        _subscriptions.Add(inputController.Subscribe(OnPerformed, buttonType: InteractionButtonType.Down));
        _subscriptions.Add(inputController.Subscribe(OnCanceled, buttonType: InteractionButtonType.Up));
    }

    public override void Disable(bool withCallback)
    {
        base.Disable(withCallback);
        _modeDisable?.Cancel();
        Unsubscribe();
        Expector.ExpectCommand(false, CollectCommand);
    }

    public void Tick()
    {
        if (!_isPressed)
            return;

        if (_moneyCollectable is not { } collectable)
        {
            OnCanceled();
            return;
        }

        if (!collectable.HasMoney)
            collectable.Stop();

        // The wait is counted from the first tick after the press, because OnPerformed only sets a
        // flag. Letting go within the 0.2 seconds clears the flags before any coin is taken.
        if (!_isStartedHolding)
        {
            _isStartedHolding = true;
            _endHoldTime = Time.UnscaledElapsed + _minHoldTime;
            return;
        }

        if (!_isHolded)
        {
            if (Time.UnscaledElapsed < _endHoldTime)
                return;

            _isHolded = true;
            // The same start speed, growth and cap drive the steps below; changing them on one
            // side only would part the timer from the coins. The amount is read once, here.
            var fullTime = FullCollectionTime(
                collectable.Amount.GetCost(), coinCollectSpeed, coinCollectAcceleration, coinCollectMaxSpeed);
            CollectCommand.StartTimerImmediately(fullTime);
            Log.Warning($"full time: {fullTime}");
            startTime = Time.UnscaledElapsed;
            currentCoinCollectSpeed = coinCollectSpeed;
        }

        // Read before the decrease, so that the last check can tell the tick in which the money
        // runs out.
        var hadMoney = collectable.HasMoney;
        Use(null);
        // With ticks of 0.02 seconds the sum goes 0.2, 0.42, 0.66, 0.92, 1.2; the fifth tick hands
        // over one coin and keeps 0.2.
        _accumulatedCoins += currentCoinCollectSpeed * Time.Delta;
        var whole = (int)_accumulatedCoins;
        if (whole > 0)
        {
            _accumulatedCoins -= whole;
            collector.Decrease(whole, collectable);
        }

        // Raised only after this tick's coins are counted, so the first collecting tick runs at
        // the starting speed.
        currentCoinCollectSpeed = Math.Clamp(
            currentCoinCollectSpeed + (coinCollectAcceleration * Time.Delta), coinCollectSpeed, coinCollectMaxSpeed);
        if (hadMoney && !collectable.HasMoney)
            Log.Warning($"end full time: {Time.UnscaledElapsed - startTime}");
    }

    /// <summary>
    /// Once a collectable is held, any object passes, whether or not it has coins.
    /// </summary>
    protected override bool Validate(IRaycastable raycastable) =>
        _moneyCollectable is not null || raycastable.HasImplements<IMoneyCollectable>();

    protected override void OnNotified(IRaycastable? raycastable)
    {
        // While the button is down on a machine, looking elsewhere neither changes the target nor
        // the label; both stay with the machine the press began on.
        var isCollecting = _isPressed && _moneyCollectable is not null && _raycastTarget is not null;
        if (!isCollecting)
            Examine(raycastable);

        textLabelHandler.TryPreviewInfo(_isPressed ? _raycastTarget : raycastable);
    }

    protected override void OnNotifiedAndDisabled(IRaycastable? raycastable) => textLabelHandler.TryPreviewInfo(raycastable);

    /// <summary>
    /// The machine is stopped before the reference goes. Afterwards a press starts nothing until
    /// Examine meets a collectable with money again.
    /// </summary>
    protected override void Reset()
    {
        base.Reset();
        _moneyCollectable?.Stop();
        _moneyCollectable = null;
    }

    private void Examine(IRaycastable? raycastable)
    {
        if (raycastable?.Implements<IMoneyCollectable>() is not { } collectable)
        {
            _raycastTarget = null;
            Reset();
            Expector.ExpectCommand(_moneyCollectable is not null, CollectCommand);
            return;
        }

        if (collectable.HasMoney)
        {
            if (_moneyCollectable is not null && _moneyCollectable != collectable)
                _moneyCollectable.Stop();
            (_raycastTarget, _moneyCollectable) = (raycastable, collectable);
            Expector.ExpectCommand(true, CollectCommand);
            return;
        }

        // An empty machine is never taken as a new target. If it is the one already held, it stays
        // held and only the command is withdrawn.
        if (_moneyCollectable is not null && _moneyCollectable != collectable)
            Reset();
        Expector.ExpectCommand(false, CollectCommand);
    }

    private void Unsubscribe()
    {
        _subscriptions.ForEach(inputController.UnsubscribeById);
        _subscriptions.Clear();
    }

    private void OnPerformed()
    {
        if (_moneyCollectable is null || _raycastTarget is null)
        {
            Reset();
            return;
        }

        OnStartWorking?.Invoke();
        _isPressed = true;
    }

    /// <summary>
    /// Reset comes last because it drops the machine; the collector, the binding and the listeners
    /// are told of the end before that.
    /// </summary>
    private void OnCanceled()
    {
        (_isPressed, _isHolded, _isStartedHolding) = (false, false, false);
        (_accumulatedCoins, currentCoinCollectSpeed) = (0f, 0f);
        collector.OnCollectCancel();
        collectBinding.Reset();
        OnEndWorking?.Invoke();
        Reset();
    }
}
