using Tarnwick.Content.Items;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Orders.Tips;

namespace Tarnwick.Content.Balance;

/// <summary>Where a new laundry starts, how far it is to each level, and what the levels unlock.</summary>
public static class Progression
{
    public const int StartingMoney = 500;

    /// <summary>The share of its price that an item sells for. Above 1, buying and selling would print money.</summary>
    public const float SellMultiplier = 0.5f;

    private static readonly (int Level, int Experience)[] Climbs =
    [
        // A level, and the experience to gather in the level before it.
        (2, 100),
        (3, 180),
        (4, 280),
        (5, 400),
        (6, 540),
        (7, 700),
        (8, 880),
        (9, 1080),
        (10, 1300),
        (11, 1550),
        (12, 1830),
        (13, 2140),
        (14, 2480),
        (15, 2850),
        (16, 3250),
        (17, 3700),
        (18, 4200),
        (19, 4750),
        (20, 5400),
    ];

    /// <summary>For each order served, and each one turned away.</summary>
    public static ExperienceSourceConfig OrderExperience { get; } = new(new(IncreaseAmount: 20, DecreaseAmount: 5));

    /// <summary>Three twentieths of what an order earned, less two hundredths for each piece of trash in sight.</summary>
    public static TipsBaseConfig Tips { get; } = new(DefaultTipPercent: 0.15f, PenaltyPerTrash: -0.02f);

    public static RankConfig Ranks { get; } =
        new(MaxRank: Climbs[^1].Level, [.. Climbs.Select(climb => new RankData(climb.Level - 1, climb.Experience))]);

    /// <summary>Twelve customers a day at the first rank and two more with each rank, up to forty.</summary>
    public static ClientAmountConfig CustomersPerDay { get; } = new()
    {
        Frequencies = [.. Enumerable.Range(0, Climbs.Length + 1).Select(rank => new NPCAmount(rank, Math.Min(12 + (2 * rank), 40)))],
    };

    /// <summary>The racks, services and foods that come with a level rather than with a licence.</summary>
    public static UnlockableContentConfig Unlocks => Catalogue.Unlocks;
}
