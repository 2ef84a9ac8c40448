using Tarnwick.Laundry.Orders.Generation;

namespace Tarnwick.Laundry.Game.Composition;

public interface IOrderConfig
{
    /// <summary>What customers ask for, one table for each level from 1.</summary>
    IReadOnlyList<OrderGenerationConfig> OrderGenerationConfigs { get; }
}
