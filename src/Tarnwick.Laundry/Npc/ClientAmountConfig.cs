namespace Tarnwick.Laundry.Npc;

/// <summary>How many customers come in a day, by the player's rank.</summary>
public sealed class ClientAmountConfig
{
    public required IReadOnlyList<NPCAmount> Frequencies { get; init; }

    /// <summary>The amount for that rank; a rank the table lacks gets its last entry's.</summary>
    public int GetNPCAmount(int level)
    {
        foreach (var entry in Frequencies)
        {
            if (entry.Level == level)
                return entry.Amount;
        }

        return Frequencies[^1].Amount;
    }
}

public readonly record struct NPCAmount(int Level, int Amount);
