/*
 * Shows one machine record and follows it live. Init binds the slot to the record's status event,
 * and each status change runs OnStatusChanged, which redraws the countdown and then lets
 * UpdateState choose the look. UpdateSelectionState is a separate path for a customer's entry: it
 * takes its look from the model's chosen machines instead of from clicks. Both paths end in
 * SetState, so the later call decides what is seen.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>A washing machine at the checkout: its picture, programmes and price, and the time left of its cycle.</summary>
public class WashingMachineItemSlot : SelfServiceItemSlot<IMachineViewDTO>
{
    /// <summary>
    /// The record whose status event this slot is subscribed to, kept so that the handler can be
    /// taken off again; null before the first Init.
    /// </summary>
    private IMachineViewDTO? _shown;

    public required Image Icon { get; init; }
    public required CharacteristicElementGroup CharacteristicsGroup { get; init; }
    public required Label Price { get; init; }

    /// <summary>Fills from 0 to 1 as the cycle runs down.</summary>
    public required Image TimerFill { get; init; }

    public required Label Counter { get; init; }

    public override void Init(
        IMachineViewDTO viewDTO, LaundryOrderCheckoutModel? model, Action<bool, ItemConfig>? onClick, ISoundNode? sourceNode,
        bool isLocked)
    {
        // A slot is reused for other records, so it lets go of the old one first; otherwise that
        // machine's changes would still redraw this slot.
        _shown?.OnStatusChangedEvent -= OnStatusChanged;
        base.Init(viewDTO, model, onClick, sourceNode, isLocked);
        (_shown = viewDTO).OnStatusChangedEvent += OnStatusChanged;
        // The base Init draws the picture and state but not the countdown, so a machine already
        // running needs this call to show its time at once.
        OnStatusChanged();
    }

    public override ItemConfig GetConfig() => ViewDTO.Config;

    public override void UpdateVisual()
    {
        Icon.Sprite = ViewDTO.Config.ItemView.Icon;
        CharacteristicsGroup.Init(ViewDTO.MachineTypes, ViewDTO.TypeContent);
        Price.Text = ViewDTO.HasPrice ? Figures.Money(ViewDTO.Config.Product.RevenueTransaction) : "";
    }

    public override void UpdateState()
    {
        // Broken outranks the other two: a machine both broken and reserved shows BROKEN. The
        // click is cleared without a callback, so nobody is told that the pick was dropped.
        if (ViewDTO.IsBroken || ViewDTO.IsReserved || ViewDTO.IsUsing)
        {
            SetState(ViewDTO.IsBroken ? StateType.BROKEN : StateType.NON_AVAILABLE);
            OnClicked(false);
            return;
        }

        base.UpdateState();
    }

    /// <summary>For a customer's entry: right or wrong once a chosen machine covers it.</summary>
    public void UpdateSelectionState()
    {
        // Without a model, or for a record that is not one of the order's entries, the present
        // look stays.
        if (Model is null || !Model.OrderMachines.TryGetValue(ViewDTO, out var entry))
            return;

        // Entries are matched by reference, so two entries with equal contents are still covered
        // separately.
        var cover = Model.SelectedMachines.Values.FirstOrDefault(model => ReferenceEquals(model.MachineOrder, entry));
        SetState(cover is null ? StateType.DEFAULT : cover.FitsPerfectly ? StateType.RIGHT_SELECTION : StateType.WRONG_SELECTION);
    }

    public void SetAllCharacteristicsSelected(bool selected) => CharacteristicsGroup.SetAllCharacteristicsSelected(selected);

    public void SetCharacteristicsSelected(IReadOnlyList<Equipment.Devices.WashingMachineType> characteristics) =>
        CharacteristicsGroup.SetCharacteristicsSelected(characteristics);

    protected override void OnDestroyed() => _shown?.OnStatusChangedEvent -= OnStatusChanged;

    private void OnStatusChanged()
    {
        var timer = ViewDTO.Timer;
        // A duration above zero is required because it is the divisor below.
        var running = timer is { IsRunning: true, DurationInSeconds: > 0f };
        TimerFill.Owner.SetActive(running);
        Counter.Owner.SetActive(running);
        if (timer is not null && running)
        {
            // The fill is the share of time left: 30 of 40 seconds remaining gives 0.75, and it
            // shrinks as the cycle goes on.
            TimerFill.FillAmount = timer.RemainingTime / timer.DurationInSeconds;
            // Halves round to the even second: 2.5 shows as 2s and 3.5 as 4s.
            Counter.Text = $"{MathF.Round(timer.RemainingTime, MidpointRounding.ToEven)}s";
        }

        UpdateState();
    }
}
