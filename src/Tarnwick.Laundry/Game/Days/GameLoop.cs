/*
 * Runs the working day between the clock, the sign and the producer of customers. StartNewDay
 * resets the scene, then either restores the saved day or saves and staffs a fresh one. Opening
 * the sign while the clock is at zero starts the clock and sends the first customers. Once the
 * clock reaches the customers' stop time, _dayEnd is set, and from then on the sign can no longer
 * enable customers. EndDay moves the day's number on and passes through StartNewDay again, whose
 * reset clears these flags.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Game.Days;

/// <summary>The life of a working day: it waits for the sign, runs by the clock, and turns into the next one in sleep.</summary>
public sealed class GameLoop
{
    private const int StartingClients = 3;

    [Inject] private readonly DayWrapper _dayWrapper;
    [Inject] private readonly SavedDay _savedDay;
    [Inject] private readonly DayEndProperty _dayEnd;
    [Inject] private readonly WalletTransactionLogger _transactionLogger;
    [Inject] private readonly ExperienceLogger _experienceLogger;
    [Inject] private readonly IOrderProcessor _orderProcessor;
    [Inject] private readonly ReserveService _reserveService;
    [Inject] private readonly IItemHandler _itemHandler;
    [Inject] private readonly IDefferedTargetProducer _waitingSpots;
    [Inject] private readonly IClientSessionDataHandler _clientSessionData;
    [Inject] private readonly ILaundrySessionDataHandler _laundrySessionData;
    [Inject] private readonly IPlayer _player;
    [Inject] private readonly TeleportHandler _teleportHandler;
    [Inject] private readonly LaundrySetup _laundrySetup;
    [Inject] private readonly IDeliveryService _deliveries;
    [Inject] private readonly EmployeeHandler _employees;

    private readonly IDayCirculHandler _clock;
    private readonly SignHandler _sign;
    private readonly NPCProducer _npcProducer;
    private readonly CashRegisterHandler _cashRegisters;
    private readonly ICheckoutSelfServiceToggler _checkout;
    private readonly float _npcStopPercent;
    private bool _isDayStarted;

    public GameLoop(
        IDayCirculHandler clock,
        IDayCirculEventHandler clockEvents,
        ICheckoutSelfServiceToggler checkout,
        SignHandler sign,
        NPCProducer npcProducer,
        CashRegisterHandler cashRegisters)
    {
        (_clock, _sign, _npcProducer, _cashRegisters, _checkout) = (clock, sign, npcProducer, cashRegisters, checkout);
        // Worked out once, on the scale that the clock's percentage event is compared with in
        // OnDayUpdated; a later change of StopTime would not be noticed.
        _npcStopPercent = clock.CalculateTimePercent(npcProducer.StopTime);
        sign.OnToggledEvent += ToggleDay;
        clockEvents.OnDayPercentChangedEvent += OnDayUpdated;
    }

    /// <summary>
    /// Stands for a day not yet begun; the reset, the restore and the opening of the sign all turn
    /// on it.
    /// </summary>
    private bool IsClockAtZero => _clock.Timer.ElapsedTime <= 0f;

    public void StartNewDay(bool restoreFromSave)
    {
        // Comes first on both paths: it closes the sign and pauses the clock, which would undo a
        // restore made before it.
        ResetDay();
        if (restoreFromSave)
        {
            RestoreDay();
        }
        else
        {
            SaveRequest.ForAll();
            _employees.SpawnAll();
        }

        _teleportHandler.TeleportImmediate(_laundrySetup.PlayerSpawnPoint, _player);
    }

    public void EndDay()
    {
        // The number moves first, because BeginMorning stores the zeroed clock under the current
        // day. In the other order the clock's record would name the day just finished, and Recover
        // would find the two a day apart.
        _dayWrapper.AddDayNext();
        _savedDay.BeginMorning();
        StartNewDay(restoreFromSave: false);
        SaveRequest.ForAll();
    }

    private void RestoreDay()
    {
        // Recover settles first whether the clock's record belongs to the current day, and may
        // rewrite it, so the time is taken from its result.
        _clock.RestoreTimer(_savedDay.Recover());
        // A day restored at zero has not begun and is left for ToggleDay to start; one restored at
        // 120 seconds goes on from there.
        if (!IsClockAtZero)
            _clock.ContinueDay();
        _employees.SpawnAll();
        // Follows the clock, so that a toggle raised by the restored sign is judged by the
        // recovered time: above zero it only switches spawning, and no second starting pack is
        // sent.
        _sign.RestoreState();
        _deliveries.RestoreQueue();
    }

    // The orders are forgotten before the reservations are dropped, the customers are cleared before the machines are reset
    // (so a cycle cut short still wears its machine), and the session's records of customers and shelves go last.
    private void ResetDay()
    {
        _orderProcessor.ReleaseAll();
        _reserveService.UnreserveAll();
        _sign.ToggleState(false);

        // Resetting a scene's unused clock would write zero over the saved time that it is about to be given.
        if (!IsClockAtZero)
            _clock.ResetDay();
        _clock.TogglePause(true);

        _npcProducer.Reset();
        _itemHandler.ResetAllItems();
        _waitingSpots.ReleaseAll();
        foreach (var queue in _cashRegisters.GetAllQueues())
            queue.RemoveAll();
        _checkout.Close();
        _transactionLogger.Clean();
        _experienceLogger.Clean();
        // Both flags are cleared before ToggleSpawnClients, which reads _dayEnd: customers stay
        // off until the sign opens, while pedestrians are enabled again.
        _isDayStarted = false;
        _dayEnd.SetValue(false);
        ToggleSpawnClients(false);
        _clientSessionData.ResetClients();
        _laundrySessionData.ResetRacks();
    }

    private void ToggleDay(bool isOpen)
    {
        // Both tests count. After a restore in mid-day _isDayStarted is still false, and only the
        // time above zero keeps the day from starting anew; the flag covers a sign closed and
        // reopened before the clock has left zero.
        if (isOpen && !_isDayStarted && IsClockAtZero)
        {
            _clock.StartDay();
            // ResetDay left the clock paused.
            _clock.TogglePause(false);
            _isDayStarted = true;
            SignalsHub.DispatchAsync(new SpawnStartingPackOfClientsSignal(StartingClients));
        }

        // An open sign brings no customers once the stop time has passed.
        ToggleSpawnClients(isOpen && !_dayEnd.Value);
    }

    /// <summary>Pedestrians walk until the customers' stop time, whatever the sign says.</summary>
    private void ToggleSpawnClients(bool enable)
    {
        _npcProducer.SetClientsSpawningEnabled(enable);
        _npcProducer.ToggleEnable(BehaviourType.PEDESTRIAN, !_dayEnd.Value);
    }

    /// <summary>
    /// Reaching the threshold exactly is enough. The flag is only raised here; ResetDay lowers it.
    /// </summary>
    private void OnDayUpdated(float percent)
    {
        if (percent >= _npcStopPercent)
            _dayEnd.SetValue(true);
    }
}
