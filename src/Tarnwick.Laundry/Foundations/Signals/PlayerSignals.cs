using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Laundry.Foundations.Signals;

public enum GameModeUIState
{
    Show = 1,
    Hide = 2,
}

/// <summary>Asks for a mode, and hands it the object to act on. Without one, it takes whatever is looked at.</summary>
public readonly record struct SwitchGameModeSignal(GameMode Mode, IInteractablesStorage? Storage = null);

public readonly record struct SwitchToPreviousGameModeSignal;

public readonly record struct GameModeChangedSignal(GameMode Mode, IGameModeHandler? Handler);

/// <summary>The player's look has come to rest on something usable.</summary>
public readonly record struct InteractableSelectedSignal(IInteractablesStorage? InteractablesStorage);

public readonly record struct InteractableDeselectedSignal(IInteractablesStorage? PreviousInteractable);

/// <summary>Shows or hides the on-screen controls of a mode.</summary>
public readonly record struct SetGameModeUISignal(GameMode Type, GameModeUIState State);

/// <summary>What the outline of the looked-at object now shows.</summary>
public readonly record struct SelectionStateChanged(DeviceState State);

public readonly record struct CashCleanerSentIntoAccountSignal(int CollectedAmount);
