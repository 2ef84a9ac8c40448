/*
 * Routes presses and holds to interaction strategies according to what the player looks at. Notify
 * has to come first: it stores Target and sets the prompt, and the input handlers then act on that
 * Target, doing nothing when it is null. No chosen strategy is remembered; FirstFor asks again on
 * each call, so OnPerform can reach a different strategy from OnStart if an IsRequiered answer
 * changes in between. Within a collection the earlier entry wins, so the order in which strategies
 * are passed in matters.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Interaction;

/// <summary>
/// The older interaction follower: picks the first of its strategies that wants what is looked at, keeps the interact prompt
/// in step with it and hands it the presses. The first strategies are for a press, the second for a hold.
/// </summary>
public sealed class InteractionBehaviour(
    IRaycastProperty property,
    ICommandExpector expector,
    InteractionInputBinding interactionInput,
    IReadOnlyCollection<IInteractionStrategy> strategies,
    IReadOnlyCollection<IInteractionStrategy> holdInteractionStrategies) : IRaycastFollower
{
    /// <summary>
    /// Engine time at which the last timed hold began; OnHoldPerformed measures the elapsed time
    /// from it.
    /// </summary>
    private float startHoldTime;

    public IRaycastable? Target { get; private set; }

    public IRaycastProperty GetProperty() => property;

    public bool IsCustomRaycastHandlingSupported() => false;

    public bool OnCustomRaycasted(RayHit? hit) => throw new NotSupportedException("The interaction follower takes no bare hits.");

    public void OnCustomNotified(RayHit? hit, IRaycastable? raycastable)
    {
    }

    /// <summary>
    /// The hold strategies are asked only when no press strategy wants the object; null is refused
    /// without asking either.
    /// </summary>
    public bool IsRequiered(IRaycastable? raycastable) =>
        raycastable is not null && (FirstFor(strategies, raycastable) ?? FirstFor(holdInteractionStrategies, raycastable)) is not null;

    public void Notify(RayHit? hit, IRaycastable? raycastable)
    {
        Target = raycastable;
        if (raycastable is null)
        {
            expector.ExpectCommand(false, interactionInput.InteractCommand);
            return;
        }

        // An object outside the ray's layer mask counts as not looked at: Target goes back to
        // null, so later presses find nothing to act on.
        if (!property.LayerMask.Contains(raycastable.Layer))
        {
            Target = null;
            expector.ExpectCommand(false, interactionInput.InteractCommand);
            return;
        }

        // Press strategies come before hold ones: an object wanted by one of each gets the press
        // prompt, and the hold list is not asked.
        if (FirstFor(strategies, raycastable) is { } strategy)
            Prompt(interactionInput.InteractCommand, strategy, raycastable);
        else if (FirstFor(holdInteractionStrategies, raycastable) is { } holding)
            Prompt(interactionInput.HoldInteractCommand, holding, raycastable);
        else
            expector.ExpectCommand(false, interactionInput.HoldInteractCommand);
    }

    public void OnStarted() => WithTarget(strategies, static (strategy, target) => strategy.OnStart(target));

    public void OnPerformed() => WithTarget(strategies, static (strategy, target) => strategy.OnPerform(target));

    public void OnCanceled() => WithTarget(strategies, static (strategy, target) => strategy.OnCanceled(target));

    public void OnHoldStarted()
    {
        // Stricter than the press handlers: the target must also be an IPickable, since its
        // HoldTime picks the branch below.
        if (Target is not { } target || FirstFor(holdInteractionStrategies, target) is not { } strategy
            || target.Implements<IPickable>() is not { } pickable)
        {
            return;
        }

        // With a HoldTime of 2 the clock is noted and the strategy only started; with 0 it is
        // performed at once and startHoldTime keeps its old value.
        if (pickable.HoldTime > 0f)
        {
            startHoldTime = Time.Elapsed;
            strategy.OnStart(target);
        }
        else
        {
            strategy.OnPerform(target);
        }
    }

    public void OnHoldPerformed()
    {
        if (Target is { } target && FirstFor(holdInteractionStrategies, target) is { } strategy
            && target.Implements<IPickable>() is { HoldTime: > 0f } pickable && pickable.HoldTime > Time.Elapsed - startHoldTime)
        {
            strategy.OnPerform(target);
        }
    }

    private static IInteractionStrategy? FirstFor(IReadOnlyCollection<IInteractionStrategy> from, IRaycastable target) =>
        from.FirstOrDefault(strategy => strategy.IsRequiered(target));

    private void Prompt(InputCommand command, IInteractionStrategy strategy, IRaycastable target)
    {
        // Refreshed before the command is offered, so that the prompt describes this target; GUI
        // data of another type is left alone.
        if (command.GUIData is InteractionCommandGUIData data)
            data.Update(target);
        // A strategy that wants no hint only hides the prompt. The input handlers do not ask
        // NeedShowHint, so a press still reaches it.
        expector.ExpectCommand(strategy.NeedShowHint(target), command);
    }

    private void WithTarget(IReadOnlyCollection<IInteractionStrategy> from, Action<IInteractionStrategy, IRaycastable> act)
    {
        if (Target is { } target && FirstFor(from, target) is { } strategy)
            act(strategy, target);
    }
}
