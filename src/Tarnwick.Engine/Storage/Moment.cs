namespace Tarnwick.Engine.Storage;

/// <summary>Every file of the game as one save left it, and which of them it changed.</summary>
/// <param name="Texts">Each file's text, null for a file that is no more.</param>
/// <param name="Changed">The files whose texts differ from what the disk holds, or may hold.</param>
internal sealed record Moment(long Ticket, IReadOnlyDictionary<string, string?> Texts, IReadOnlyList<string> Changed);
