namespace Tarnwick.Laundry.Game.Ranks;

/// <summary>The experience that must be gathered in the rank before <paramref name="Rank"/> to reach it.</summary>
public readonly record struct RankData(int Rank, int RequiredExperience);

/// <summary>The ladder of ranks, which run from 0 to <paramref name="MaxRank"/> - 1.</summary>
public sealed record RankConfig(int MaxRank, IReadOnlyList<RankData> Ranks);
