namespace Tarnwick.Laundry.Framework.Saves.Checks;

/// <summary>Whether what a killed game left on the disk is a game that one of its saves wrote, whole and recent.</summary>
public static class SaveVerdict
{
    /// <summary>
    /// Null when <paramref name="found"/>, the game read back from the disk, is that of a moment handed to the disk no earlier
    /// than the last one that was wholly written; else what is wrong.
    /// </summary>
    /// <param name="states">
    /// The games as <see cref="SavedState"/> texts: first the one that the launch found, then that of each moment handed to the
    /// disk, by ticket (1, 2 and on), up to the last handed over when the disk was copied.
    /// </param>
    /// <param name="landed">The ticket of the last moment wholly on the disk when it was copied; 0 for none.</param>
    public static string? Of(string? found, IReadOnlyList<string?> states, int landed)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(landed, states.Count);
        for (var ticket = landed; ticket < states.Count; ticket++)
        {
            if (states[ticket] == found)
                return null;
        }

        if (found is null)
            return "the saved game is gone";
        for (var ticket = landed - 1; ticket >= 0; ticket--)
        {
            if (states[ticket] != found)
                continue;
            var older = ticket == 0 ? "the game as the launch found it" : $"the game of save {ticket}";
            return $"the disk holds {older}, older than save {landed}, which was wholly written";
        }

        return "the disk holds a game that no save wrote";
    }
}
