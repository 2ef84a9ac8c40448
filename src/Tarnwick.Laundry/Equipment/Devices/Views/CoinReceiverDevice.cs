/*
 * Lets the player's tool draw coins from the storage given to Init, and plays two particle
 * emitters that fly to a target meanwhile. Taking money and playing the flight are separate calls,
 * and neither starts the other. The flight ends at once through StopMoneyAnimation, or through
 * Stop, which may leave a routine waiting to end it. Until Init there is no storage, and the slot
 * counts as empty.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Game.Finances;
using Time = Tarnwick.Engine.Frames.Time;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>The coin slot of a washer: the coins in it as the player's collecting tool sees them, and their flight out.</summary>
public sealed class CoinReceiverDevice : Component, IMoneyCollectable
{
    private ICoinStoragable? _storagable;
    private bool _isAnimPlaying;
    private float _timeStartAnim;
    /// <summary>
    /// The pending delayed stop, or null when none is waiting.
    /// </summary>
    private Routine? _stopping;

    public event Action<IMoneyCollectable>? OnAmountChangedEvent;

    public required ParticleEmitter Particle1 { get; init; }
    public required ParticleEmitter Particle2 { get; init; }
    public required ParticleToTarget ParticleToTarget1 { get; init; }
    public required ParticleToTarget ParticleToTarget2 { get; init; }

    /// <summary>The shortest time the coins fly, however soon the collection ends.</summary>
    public float MinTimePlayingAnim { get; init; } = 0.5f;

    public bool HasMoney => _storagable?.HasMoney ?? false;

    public Transaction Amount => _storagable?.Amount ?? Transaction.Coins(0);

    public bool IsAnimPlaying => _isAnimPlaying;

    /// <summary>
    /// Ends any flight still playing, which belonged to the storage used before.
    /// </summary>
    public void Init(ICoinStoragable storagable)
    {
        _storagable = storagable;
        StopMoneyAnimation();
    }

    public Transaction? TryTakeMoney(Transaction transaction)
    {
        if (_storagable is null || transaction.GetCost() <= 0 || !_storagable.HasMoney)
            return null;

        var held = _storagable.Amount.GetCost();
        // Never takes more than is held: with 3 in the slot, a request for 5 takes and returns 3,
        // and a request for 2 takes 2.
        var request = held < transaction.GetCost() ? new Transaction(transaction.MoneyType, held) : transaction;
        _storagable.RemoveCoin(request);
        // Raised after the removal, so that listeners read what is left.
        OnAmountChangedEvent?.Invoke(this);
        return request;
    }

    public void PlayMoneyAnimation(SceneObject target)
    {
        if (!HasMoney || _isAnimPlaying)
            return;

        CancelStopping();
        (ParticleToTarget1.Target, ParticleToTarget2.Target) = (target, target);
        Particle1.Play();
        Particle2.Play();
        (_isAnimPlaying, _timeStartAnim) = (true, Time.Elapsed);
    }

    public void StopMoneyAnimation()
    {
        CancelStopping();
        if (!_isAnimPlaying)
            return;

        Particle1.Stop();
        Particle2.Stop();
        _isAnimPlaying = false;
    }

    public void Stop()
    {
        // With a minimum of 0.5, a flight begun at 10.0 and stopped at 10.6 ends at once; stopped
        // at 10.2, it ends at about 10.7, as the delay counts from the stop.
        if (Time.Elapsed - _timeStartAnim >= MinTimePlayingAnim)
        {
            StopMoneyAnimation();
            return;
        }

        // Replaces a stop already waiting, so that only one is ever pending.
        CancelStopping();
        _stopping = StopLater();
        _stopping.Forget();
    }

    protected override void OnDisabled() => StopMoneyAnimation();

    private async Routine StopLater()
    {
        await Wait.Seconds(MinTimePlayingAnim);
        // Cleared first, or StopMoneyAnimation would cancel the very routine that is calling it.
        _stopping = null;
        StopMoneyAnimation();
    }

    private void CancelStopping()
    {
        _stopping?.Stop();
        _stopping = null;
    }
}
