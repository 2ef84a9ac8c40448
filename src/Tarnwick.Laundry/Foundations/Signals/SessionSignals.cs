using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>
/// Asks for a save of what play changed: one record of the session, or a record file (whose new text already waits in the
/// folder), or, when no <paramref name="Record"/> is named, anything in the session. It is sent through
/// <see cref="SaveRequest"/>, delivered at once, so that the store knows what changed before it next saves. Any number of these
/// before the store's tick make one save, which builds anew only the records that they named.
/// </summary>
/// <param name="Record">The class of the record that changed.</param>
public readonly record struct SaveCurrentSessionSignal(Type? Record = null);

public readonly record struct EnergyChangedSignal(int Value);

/// <summary>The day clock has run out.</summary>
public readonly record struct DayEndedSignal;

/// <summary>The player has closed the day's summary, and the fade to the next day begins.</summary>
public readonly record struct DayEndedSuccessfullySignal;

/// <summary>One for each level gained. <paramref name="Level"/> is as the player sees it: the rank plus one.</summary>
public readonly record struct LevelUpSignal(int Level);

/// <summary>The player has acknowledged the new level.</summary>
public readonly record struct NewLevelUnlockedSignal(int Level);

public readonly record struct LicenseBoughtSignal(LicenseConfig Config);

public readonly record struct LaundryRoomExpandedSignal(string Id);
