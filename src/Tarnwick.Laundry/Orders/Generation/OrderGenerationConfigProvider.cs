namespace Tarnwick.Laundry.Orders.Generation;

public sealed class OrderGenerationConfigProvider(IReadOnlyList<OrderGenerationConfig> configs)
{
    /// <summary>The table of the rank (counted from 0); past the last level, the last table.</summary>
    public OrderGenerationConfig GetConfigByLaundryLevel(int level) =>
        configs.FirstOrDefault(config => config.LaundyLevel == level + 1) ?? configs[^1];
}
