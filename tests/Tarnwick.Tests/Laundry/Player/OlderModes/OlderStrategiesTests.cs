/*
 * Tests the strategies that decide what the player can act on and what gets an outline: doors,
 * plain interactables, trash and tip jars. Targets are built from scene objects, and the component
 * on the owner decides which strategy accepts them. Interaction strategies are driven through a
 * follower or asked directly. Outline strategies are driven with IsEnable and Select, and the
 * result is read from the outline component.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Tests.Laundry.Player.Input;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

public sealed class OlderStrategiesTests : IDisposable
{
    private static readonly OutlineConfig Available = new() { Color = Color.FromRgb(0x2BEB8B), Width = 6f };

    private readonly InputStage _input = new();

    public void Dispose() => _input.Dispose();

    [Fact]
    public void TheFollowerHandedDoorAndPlainStrategiesOpensTheLookedAtDoorFromWhereThePlayerStands()
    {
        var container = _input.Stage.Container;
        var player = _input.Stage.Root.AddChild("Player");
        // A position away from the origin, so that the vector the door reports can be recognised
        // as the player's.
        player.Position = new(2f, 0f, -1f);
        var (doorTarget, door) = Door();
        var (letterTarget, letter) = (Target("Letter"), new Letter());
        letterTarget.Owner.Add(letter);
        List<Vector3> opened = [];
        door.OnInteraction += opened.Add;
        // The plain strategy comes first in the list, so the door reaches its own strategy only
        // because the plain one does not want it.
        InteractionBehaviour follower = new(
            new RaycastProperty(_input.Stage.Root, 3f, LayerMask.All), container.Resolve<ICommandExpector>(),
            container.Create<InteractionInputBinding>(),
            [new InteractionStrategy(), new DoorInteractionStrategy(player.Add(new RaycastableObject()))], []);

        follower.Notify(null, doorTarget);
        follower.OnPerformed();
        follower.Notify(null, letterTarget);
        follower.OnPerformed();
        // No strategy wants the wall, so the third press must leave both the door and the letter
        // as they were.
        follower.Notify(null, Target("Wall"));
        follower.OnPerformed();

        Assert.Equal([new Vector3(2f, 0f, -1f)], opened);
        Assert.Equal(1, letter.Read);
    }

    [Fact]
    public void EachViewStrategyOutlinesOnlyItsOwnKindOfObject()
    {
        var (doorTarget, _) = Door();
        var letter = Target("Letter");
        letter.Owner.Add(new Letter());
        // The till matches none of the three strategies, and with no trash among the targets the
        // trash strategy's row is false throughout.
        var till = Target("Till");
        till.Owner.Add(new ShopCashRegisterView());
        OutlineStrategy[] strategies =
        [
            new DoorOutlineStrategy(Available), new InteractableOulineStrategy(Available),
            new TrashOutlineStrategy(Available),
        ];

        // One row for a strategy and one column for a target, in the order door, letter, till.
        bool[][] enabled = [.. strategies.Select(s => new[] { doorTarget, letter, till }.Select(s.IsEnable).ToArray())];

        Assert.Equal([[true, false, false], [false, true, false], [false, false, false]], enabled);
    }

    [Fact]
    public void ASelectedDoorIsDrawnInTheStrategysColourAndAnUnoutlinableOneIsPassedOver()
    {
        var (doorTarget, _) = Door();
        var line = doorTarget.Owner.Add(new Outline { Enabled = false });
        doorTarget.Owner.Add(new OutlineDrawer { Outline = line });
        DoorOutlineStrategy strategy = new(Available);
        // This door has no outline drawer. Selecting it must neither throw nor leave it as the
        // selected target.
        var (bare, _) = Door();

        strategy.Select(bare);
        Assert.Null(strategy.Raycastable);
        strategy.Select(doorTarget);

        Assert.Equal((true, Available.Color, 6f), (line.Enabled, line.Color, line.Width));
        Assert.Same(doorTarget, strategy.Raycastable);
    }

    [Fact]
    public void ATipJarIsOutlinedAndOfferedOnlyWhileItHoldsMoney()
    {
        var target = Target("Jar");
        var jar = target.Owner.Add(new Jar());
        var line = target.Owner.Add(new Outline { Enabled = false });
        target.Owner.Add(new OutlineDrawer { Outline = line });
        TipsOutlineStrategy outline = new(Available);
        TipsInteractionStrategy tips = new();

        outline.Select(target);
        // The tuple copies both values now, before money goes in, so the later select can't change
        // them.
        var empty = (line.Enabled, tips.NeedShowHint(target));
        jar.Store(Transaction.Coins(5));
        // The jar has to be selected again, since the first select met it empty and left the line
        // off.
        outline.Select(target);

        Assert.Equal(((false, false), (true, true)), (empty, (line.Enabled, tips.NeedShowHint(target))));
        // Wanting a target and showing its hint are separate answers: this one is false even with
        // 5 coins in the jar.
        Assert.False(tips.IsRequiered(target));
    }

    /// <summary>
    /// Makes a new door with its hinge and its shut and open points as child objects. It carries no
    /// outline parts, so a test that needs them adds them.
    /// </summary>
    private (RaycastableObject Target, DoorAnim Door) Door()
    {
        var target = Target("Door");
        var owner = target.Owner;
        var door = owner.Add(new DoorAnim
        {
            AncorModel = owner.AddChild("Hinge"),
            PointCloseDoor = owner.AddChild("Shut"),
            PointOpenDoorInside = owner.AddChild("In"),
            PointOpenDoorOutside = owner.AddChild("Out"),
        });
        return (target, door);
    }

    private RaycastableObject Target(string name) => _input.Stage.Root.AddChild(name).Add(new RaycastableObject());

    private sealed class Jar : Component, IMoneyStorable
    {
        private Transaction _held = Transaction.Coins(0);

        /// <summary>
        /// Worked out from the held sum at each read: 0 coins gives false, 5 gives true.
        /// </summary>
        public bool HasMoney => _held.GetCost() > 0;

        public void Store(Transaction money) => _held = money;

        public Transaction Get() => _held;

        public Transaction Take() => _held;
    }

    /// <summary>
    /// Serves both sides of these tests: the follower can press it and the interactable outline
    /// accepts it. Read counts the presses.
    /// </summary>
    private sealed class Letter : InteractableView, IInteractableOld
    {
        public int Read { get; private set; }

        public void Interact() => Read++;
    }
}
