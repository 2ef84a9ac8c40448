/*
 * Builds the gameplay scene through its real installers and checks what they bind. One test enters
 * the laundry with a custom order table and follows it from the configuration to the generator
 * that uses it. The other rebuilds the scene with one installer moved, to show that the order of
 * siblings decides whether the composition succeeds.
 */
using Tarnwick.Content.Scenes;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Game.Composition;

/// <summary>The gameplay scene as its installers put it together.</summary>
public sealed class GameplayCompositionTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheCustomersAskFromTheOrderTablesOfTheConfiguration()
    {
        // Each table has a single entry of probability 1, so the draw is certain and the generator
        // must answer 2.
        OrderGenerationConfig table = new()
        {
            LaundyLevel = 1,
            MachineAmountProbability = [new(1f, 2)],
            CharacteristicAmountProbability = [new(1f, 1)],
            ServiceAmountProbability = [new(1f, 0)],
        };
        new SampleLaundry(_player, new()) { OrderTables = [table] }.Enter();

        // Same instance, not just equal values: the table has to reach the consumer without being
        // replaced by a built-in one.
        Assert.Same(table, Assert.Single(_player.See<IOrderConfig>().OrderGenerationConfigs));
        Assert.Equal(2, _player.See<IWashingMachinesCountGenerator>().GenerateMachinesCount());
    }

    [Fact]
    public void TheModesRefuseToBeComposedBeforeTheLaundrysName()
    {
        _player.World.Scenes.Register(new("naming last", root =>
        {
            GameplayScene.Definition.Build(root);
            var naming = root.GetAllInChildren<LaundryNameInstaller>(includeInactive: true)[0];
            // The installer is taken out and put back on a new object one place after its old
            // owner. Its settings are copied across, so that the order is the only thing that
            // differs from the real scene.
            naming.Detach();
            var late = root.AddChild("Naming, too late");
            late.SiblingIndex = naming.Owner.SiblingIndex + 1;
            late.Add(new LaundryNameInstaller
            {
                Set3DLetters = naming.Set3DLetters,
                LogoConfig = naming.LogoConfig,
                SignboardVMCamera = naming.SignboardVMCamera,
                BuiltInName = naming.BuiltInName,
            });
        }));

        var failure = Assert.Throws<InjectionException>(() => _player.World.Scenes.LoadNow("naming last"));
        // The message must name the missing type, or an unrelated injection failure would pass the
        // test.
        Assert.Contains(nameof(LaundryNameHandler), failure.Message);
    }
}
