namespace Tarnwick.Laundry.Game.Unlocks;

/// <summary>Entries that a rank unlocks together are announced in this order.</summary>
public sealed record UnlockableContentConfig(IReadOnlyList<UnlockableContentBase> ContentList);
