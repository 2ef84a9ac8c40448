using System.ComponentModel.DataAnnotations;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Ranks;

public sealed class RankModel(int currentRank, int currentExperience) : IData
{
    public RankModel()
        : this(0, 0)
    {
    }

    /// <summary>Counted from 0; the level that the player is shown is one more.</summary>
    [Range(0, 1_000)]
    public int CurrentRank { get; set; } = currentRank;

    /// <summary>Gathered within the current rank.</summary>
    [Range(0, 1_000_000_000)]
    public int CurrentExperience { get; set; } = currentExperience;

    public object Clone() => MemberwiseClone();
}
