using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Orders.Generation;

/// <summary>What customers ask for, one table for each level from 1. Comes before the order installer, which draws on it.</summary>
public sealed class OrderTablesInstaller : Installer
{
    public required IReadOnlyList<OrderGenerationConfig> OrderGenerationConfigs { get; init; }

    public override void InstallBindings() => Container.Bind(new OrderGenerationConfigProvider(OrderGenerationConfigs));
}
