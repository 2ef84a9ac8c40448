/*
 * Holds the piece of litter being looked at and cleans it when the button goes down. OnNotified
 * fills _raycastTarget and _trashObject together and shows the command; OnCleaningInteraction
 * cleans that piece and calls Reset, which empties both and hides the command again.
 */
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>
/// The older way of sweeping litter: look at a piece and press. It is not one of the switcher's modes: it enables itself
/// when it is made and listens to the button for the whole scene.
/// </summary>
public sealed class CleaningMode : GameMode
{
    private readonly CleaningModeBinding _binding;
    private IRaycastable? _raycastTarget;
    private TrashObject? _trashObject;

    public CleaningMode(
        IRaycastProperty property, ICommandExpector expector, CleaningModeBinding binding, IInputController inputController)
        : base(property, expector)
    {
        // Set before the subscription and Enable, because Reset and OnNotified read it and would
        // fail on null.
        _binding = binding;
        inputController.Subscribe(OnCleaningInteraction, buttonType: InteractionButtonType.Down);
        Enable(true);
    }

    public override GameModeType ModeType => GameModeType.CLEANING;

    public override void Disable(bool withCallback)
    {
        // The button subscription outlives disabling, so the target is cleared to make a later
        // press return at its null check.
        Reset();
        base.Disable(withCallback);
    }

    protected override bool Validate(IRaycastable raycastable) => raycastable.HasImplements<TrashObject>();

    protected override void OnNotified(IRaycastable? raycastable)
    {
        if (raycastable?.Implements<TrashObject>() is { } trash)
        {
            // Going straight from one piece to another clears the old one first; seeing the same
            // piece again skips the reset.
            if (_trashObject is not null && _trashObject != trash)
                Reset();
            (_raycastTarget, _trashObject) = (raycastable, trash);
            Expector.ExpectCommand(true, _binding.CleaningCommand);
            return;
        }

        // Has to come before Reset, which clears _trashObject and would leave no piece to call
        // ResetAnim on.
        _trashObject?.ResetAnim();
        _binding.Reset();
        Reset();
        Expector.ExpectCommand(false, _binding.CleaningCommand);
    }

    protected override void Reset()
    {
        (_raycastTarget, _trashObject) = (null, null);
        Expector.ExpectCommand(false, _binding.CleaningCommand);
        base.Reset();
    }

    private void OnCleaningInteraction()
    {
        if (_raycastTarget is null || _trashObject is not { } trash)
            return;

        Use(null);
        trash.Clean();
        // Forgets the cleaned piece, so a second press does nothing until OnNotified supplies a
        // target again.
        Reset();
    }
}
