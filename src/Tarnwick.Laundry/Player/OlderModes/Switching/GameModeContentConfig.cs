namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>The captions and icons of the older modes, at most one entry for each.</summary>
public sealed record GameModeContentConfig(IReadOnlyList<GameModeContent> Contents);
