using Tarnwick.Laundry.Game.Ranks;

namespace Tarnwick.Content.Balance;

/// <summary>Where a new laundry starts, and how far it is to each level.</summary>
public static class Progression
{
    public const int StartingMoney = 500;

    /// <summary>The experience needed to reach level 2, then level 3, and so on.</summary>
    private static readonly int[] Climbs =
        [100, 180, 280, 400, 540, 700, 880, 1080, 1300, 1550, 1830, 2140, 2480, 2850, 3250, 3700, 4200, 4750, 5400];

    public static RankConfig Ranks { get; } =
        new(Climbs.Length + 1, [.. Climbs.Select((needed, i) => new RankData(i + 1, needed))]);
}
