using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>While the older coin mode is on, outlines what holds coins to collect.</summary>
public sealed class CoinCollectOutlineStrategy(CoinCollectMode mode, OutlineConfig available) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) =>
        mode.IsEnable && raycastable.HasImplements<IMoneyCollectable>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.HasImplements<IMoneyCollectable>() == true)
            outlinable.ToggleDraw(true, available);
    }
}

/// <summary>Outlines whatever answers a plain interaction.</summary>
public class InteractableOulineStrategy(OutlineConfig config) : OutlineStrategy
{
    /// <summary>The colour of what can be used.</summary>
    protected OutlineConfig Config { get; } = config;

    public override bool IsEnable(IRaycastable raycastable) => raycastable.HasImplements<IInteractableOld>();

    protected override void OnSelect(IOutlinable outlinable) => outlinable.ToggleDraw(true, Config);
}

/// <summary>Outlines a shop's till: in one colour while its checkout can be used, in the other while not.</summary>
public sealed class CashRegisterOutlineStrategy(
    ICheckoutSelfServiceToggler toggler,
    OutlineConfig available,
    OutlineConfig nonAvailable) : InteractableOulineStrategy(available)
{
    public override bool IsEnable(IRaycastable raycastable) => raycastable.HasImplements<ShopCashRegisterView>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.HasImplements<ShopCashRegisterView>() == true)
            outlinable.ToggleDraw(true, toggler.CanBeUsed ? Config : nonAvailable);
    }
}

/// <summary>Outlines a door.</summary>
public sealed class DoorOutlineStrategy(OutlineConfig available) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) => raycastable.HasImplements<DoorAnim>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.HasImplements<DoorAnim>() == true)
            outlinable.ToggleDraw(true, available);
    }
}

/// <summary>Outlines the door sign: in one colour while it may be turned, in the other while not.</summary>
public sealed class SignOutlineStrategy(OutlineConfig available, OutlineConfig nonAvailable)
    : InteractableOulineStrategy(available)
{
    public override bool IsEnable(IRaycastable raycastable) => raycastable.HasImplements<SignView>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.Implements<SignView>() is { } sign)
            outlinable.ToggleDraw(true, sign.IsInteractive ? Config : nonAvailable);
    }
}

/// <summary>Outlines a tip jar only while it holds money.</summary>
public sealed class TipsOutlineStrategy(OutlineConfig available) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) => raycastable.HasImplements<IMoneyStorable>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.Implements<IMoneyStorable>() is { } storable)
            outlinable.ToggleDraw(storable.HasMoney, available);
    }
}

/// <summary>Outlines a bin for boxes.</summary>
public sealed class TrashOutlineStrategy(OutlineConfig config) : OutlineStrategy
{
    public override bool IsEnable(IRaycastable raycastable) => raycastable.HasImplements<TrashCanView>();

    protected override void OnSelect(IOutlinable outlinable) => outlinable.ToggleDraw(true, config);
}
