using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>For the older interaction follower: uses whatever answers a plain interaction.</summary>
public sealed class InteractionStrategy : IInteractionStrategy
{
    public bool IsRequiered(IRaycastable target) => target.HasImplements<IInteractableOld>();

    public void OnStart(IRaycastable target)
    {
    }

    public void OnPerform(IRaycastable target) => target.Implements<IInteractableOld>()?.Interact();

    public void OnCanceled(IRaycastable target)
    {
    }

    public bool NeedShowHint(IRaycastable target) => target is not null;
}

/// <summary>For the older interaction follower: swings a door away from the one who opens it.</summary>
public sealed class DoorInteractionStrategy(ITransformable invoker) : IInteractionStrategy
{
    public bool IsRequiered(IRaycastable target) => target.HasImplements<DoorAnim>();

    public void OnStart(IRaycastable target)
    {
    }

    public void OnPerform(IRaycastable target) => target.Implements<DoorAnim>()?.Interact(invoker.Owner.Position);

    public void OnCanceled(IRaycastable target)
    {
    }

    public bool NeedShowHint(IRaycastable target) => target is not null;
}

/// <summary>For the older interaction follower: takes the tips left in a jar, offered only while there are some.</summary>
public sealed class TipsInteractionStrategy : IInteractionStrategy
{
    public bool IsRequiered(IRaycastable target) =>
        target.HasImplements<IMoneyStorable>() && target.HasImplements<TipContainerView>();

    public void OnStart(IRaycastable target)
    {
    }

    public void OnPerform(IRaycastable target) => target.Implements<TipContainerView>()?.Interact();

    public void OnCanceled(IRaycastable target)
    {
    }

    public bool NeedShowHint(IRaycastable target) => target.Implements<IMoneyStorable>()?.HasMoney == true;
}

/// <summary>For the older interaction follower: turns the door sign, offered only while it may be turned.</summary>
public sealed class SignInteracationStrategy : IInteractionStrategy
{
    public bool IsRequiered(IRaycastable target) => target.HasImplements<SignView>();

    public void OnStart(IRaycastable target)
    {
    }

    public void OnPerform(IRaycastable target)
    {
        if (target.Implements<SignView>() is { IsInteractive: true } sign)
            sign.Interact();
    }

    public void OnCanceled(IRaycastable target)
    {
    }

    public bool NeedShowHint(IRaycastable target) => target.Implements<SignView>()?.IsInteractive == true;
}
