namespace Tarnwick.Laundry.Orders.Generation;

/// <summary>What customers ask for at one level of the laundry.</summary>
public sealed class OrderGenerationConfig
{
    /// <summary>The level, counted from 1.</summary>
    public required int LaundyLevel { get; init; }

    /// <summary>How many washing machines a customer wants.</summary>
    public required IReadOnlyList<OrderProbability> MachineAmountProbability { get; init; }

    /// <summary>How many washing programmes one wanted machine must offer.</summary>
    public required IReadOnlyList<OrderProbability> CharacteristicAmountProbability { get; init; }

    /// <summary>How many services a customer wants.</summary>
    public required IReadOnlyList<OrderProbability> ServiceAmountProbability { get; init; }

    /// <summary>How many dishes a cafe customer wants.</summary>
    public IReadOnlyList<OrderProbability> CafeAmountProbability { get; init; } = [];
}
