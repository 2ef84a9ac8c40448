using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Orders.Tips;

/// <summary>Comes after the equipment and the orders, whose furniture, trash and revenues the tips are drawn from.</summary>
public sealed class TipsInstaller : Installer
{
    public required TipsBaseConfig Config { get; init; }

    public override void InstallBindings() => Container.Bind(Container.Create<TipsHandler>(Config));
}
