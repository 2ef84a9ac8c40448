using Tarnwick.Laundry.Orders.Generation;

namespace Tarnwick.Content.Balance;

/// <summary>
/// What customers ask for as the laundry grows. A level's tables ask only for what can be had by then: at most two
/// programmes of one machine, since the first washer knows two and every other washer more, whichever licences the player
/// has bought; services from those the level has opened, more of them as the levels go by; and at the cafe one good or
/// two at first, up to the three that its order card shows.
/// </summary>
public static class OrderTables
{
    public static IReadOnlyList<OrderGenerationConfig> All { get; } =
    [
        // Powder, drying and ironing are the services at first, and most customers want one or two of them.
        Level(1, machines: [(1f, 1)], programmes: [(0.6f, 1), (0.4f, 2)], services: [(0.2f, 0), (0.55f, 1), (0.25f, 2)],
            cafe: [(0.6f, 1), (0.4f, 2)]),
        Level(2, machines: [(0.85f, 1), (0.15f, 2)], programmes: [(0.55f, 1), (0.45f, 2)],
            services: [(0.15f, 0), (0.5f, 1), (0.35f, 2)],
            cafe: [(0.5f, 1), (0.4f, 2), (0.1f, 3)]),
        Level(3, machines: [(0.75f, 1), (0.25f, 2)], programmes: [(0.45f, 1), (0.55f, 2)],
            services: [(0.25f, 0), (0.45f, 1), (0.3f, 2)],
            cafe: [(0.4f, 1), (0.4f, 2), (0.2f, 3)]),
        Level(4, machines: [(0.65f, 1), (0.3f, 2), (0.05f, 3)], programmes: [(0.4f, 1), (0.6f, 2)],
            services: [(0.2f, 0), (0.4f, 1), (0.3f, 2), (0.1f, 3)],
            cafe: [(0.35f, 1), (0.4f, 2), (0.25f, 3)]),
        Level(5, machines: [(0.6f, 1), (0.3f, 2), (0.1f, 3)], programmes: [(0.35f, 1), (0.65f, 2)],
            services: [(0.15f, 0), (0.4f, 1), (0.3f, 2), (0.15f, 3)],
            cafe: [(0.3f, 1), (0.4f, 2), (0.3f, 3)]),
        Level(7, machines: [(0.5f, 1), (0.35f, 2), (0.15f, 3)], programmes: [(0.3f, 1), (0.7f, 2)],
            services: [(0.1f, 0), (0.35f, 1), (0.35f, 2), (0.2f, 3)],
            cafe: [(0.25f, 1), (0.4f, 2), (0.35f, 3)]),
    ];

    private static OrderGenerationConfig Level(
        int level, (float, int)[] machines, (float, int)[] programmes, (float, int)[] services, (float, int)[] cafe) => new()
        {
            LaundyLevel = level,
            MachineAmountProbability = Rows(machines),
            CharacteristicAmountProbability = Rows(programmes),
            ServiceAmountProbability = Rows(services),
            CafeAmountProbability = Rows(cafe),
        };

    private static OrderProbability[] Rows((float Weight, int Amount)[] rows) =>
        [.. rows.Select(row => new OrderProbability(row.Weight, row.Amount))];
}
