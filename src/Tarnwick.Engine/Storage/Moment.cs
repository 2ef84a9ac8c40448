namespace Tarnwick.Engine.Storage;

/// <summary>Every file of the game as one save left it, and which of them it changed.</summary>
/// <param name="Texts">Each file's text, null for a file that is no more.</param>
/// <param name="Changed">The files whose texts differ from what the disk holds, or may hold.</param>
/// <param name="IsLasting">
/// Made to survive a power cut before it is relied on. Any other moment survives a kill of the game, but the power may take it,
/// and then the last lasting moment is gone on from.
/// </param>
/// <param name="ForgetsEarlier">
/// The copies of earlier moments go as it is written, so that what they held, such as a deleted game, is nowhere on the disk.
/// </param>
internal sealed record Moment(long Ticket, IReadOnlyDictionary<string, string?> Texts, IReadOnlyList<string> Changed, bool IsLasting = true, bool ForgetsEarlier = false);
