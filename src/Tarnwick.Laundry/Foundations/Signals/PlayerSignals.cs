using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Laundry.Foundations.Signals;

public enum GameModeUIState
{
    Show = 1,
    Hide = 2,
}

public readonly record struct SwitchToPreviousGameModeSignal;

/// <summary>Shows or hides the on-screen controls of a mode.</summary>
public readonly record struct SetGameModeUISignal(GameMode Type, GameModeUIState State);

/// <summary>What the outline of the looked-at object now shows.</summary>
public readonly record struct SelectionStateChanged(DeviceState State);

public readonly record struct CashCleanerSentIntoAccountSignal(int CollectedAmount);
