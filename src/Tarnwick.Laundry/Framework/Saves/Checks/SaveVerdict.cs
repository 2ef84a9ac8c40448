namespace Tarnwick.Laundry.Framework.Saves.Checks;

/// <summary>Whether what a killed game left on disk is a game that one of its saves wrote, whole and recent.</summary>
public static class SaveVerdict
{
    /// <summary>
    /// Null when <paramref name="found"/>, read back from the disk, is what the last save that began wrote, or, when the game
    /// may have been stopped while that save was under way, what the save before it wrote; else what is wrong.
    /// </summary>
    /// <param name="saves">What each save wrote, as <see cref="SavedState"/> texts, oldest first.</param>
    public static string? Of(string? found, IReadOnlyList<string> saves, bool duringSave)
    {
        if (saves.Count == 0)
            return null;
        if (found == saves[^1] || (duringSave && saves.Count > 1 && found == saves[^2]))
            return null;
        if (found is null)
            return "the saved game is gone";
        for (var back = 1; back < saves.Count; back++)
        {
            if (saves[saves.Count - 1 - back] == found)
                return $"the disk holds the game of {back} saves before the last";
        }

        return "the disk holds a game that no save wrote";
    }
}
