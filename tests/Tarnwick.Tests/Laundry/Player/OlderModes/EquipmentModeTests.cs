/*
 * Drives the older carry mode through taking a good, setting it down, cancelling and binning it,
 * together with what hangs on it: the mode switcher, the food stock, the café outlines and the
 * tool in the hand. A test calls Notify with the thing looked at and then triggers the interact or
 * cancel command, with no ray cast. The mode's events and the shelf's Redo write into one list, so
 * that list also shows their order. The constructor builds the café counter with one open order
 * and leaves the switcher in REPAIRING, the mode to which a finished carry returns.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Tools;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Laundry.Player.Input;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

/// <summary>The older carry mode told by hand what is looked at: a shelf of one good, the counter's places and the bin.</summary>
public sealed class EquipmentModeTests : IDisposable
{
    private static readonly ItemConfig Soda = SampleCafe.Good(ItemType.SODA_1);
    private static readonly ItemConfig Juice = SampleCafe.Good(ItemType.JUICE_3);
    private static readonly ItemConfig Latte = SampleCafe.Good(ItemType.LATTE);
    private static readonly ItemConfig Washer = SampleCafe.Good(ItemType.WASHING_MACHINE);

    private readonly InputStage _input = new();
    private readonly List<string> _heard = [];
    private readonly GameModeSwitcher _switcher;
    private readonly EquipmentMode _mode;
    private readonly Shelf _shelf;
    private readonly DeliverGroup _group;

    public EquipmentModeTests()
    {
        var (stage, container) = (_input.Stage, _input.Stage.Container);
        var processor = new CafeOrderProcessor(new(new OneOrder()));
        // Bound before the counter is instantiated from the same container, so that its parts can
        // be given this processor.
        container.Bind(processor);
        container.Bind<Source<SoundEnum>>(new SoundSource(new([]), new VolumeHandler(), stage.Root, container.Resolve<AudioSystem>()));
        _switcher = new(_input.Contexts);
        // Stands in for any mode that was on before the carrying; it accepts nothing that is
        // looked at.
        _switcher.AddGamemode(new OtherMode(new RaycastProperty(stage.Root, 3f, default)));
        _mode = new EquipmentMode(
            new RaycastProperty(stage.Root, 3f, default), container.Resolve<ICommandExpector>(),
            container.Create<EquipmentInputBinding>(container.Create<InteractionInputBinding>()), _switcher,
            SampleItems.Catalogue(Soda, Juice, Latte, Washer));
        _switcher.AddGamemode(_mode);
        // The flag tells whether the good came off the stock, which the stock tests further down
        // depend on.
        _mode.OnGrapedEvent += (config, isRemove) => _heard.Add($"took {config.Type}{(isRemove ? " off the stock" : "")}");
        _mode.OnCancelledEvent += config => _heard.Add($"handed back {config.Type}");
        _mode.OnPlaceOnTableEvent += () => _heard.Add("set down");
        _shelf = Sight("Shelf").Owner.Add(new Shelf(Soda, _heard));
        _group = container.Instantiate(SampleCafe.Counter(areas: 2), stage.Root).Require<DeliverGroup>();
        processor.CreateOrder(new SampleCustomer());
        _mode.Init(_group);
        // Done once both modes are registered and the carry mode knows its counter, so each test
        // begins with REPAIRING on and empty hands.
        _switcher.SwitchModeTo(GameModeType.REPAIRING);
        stage.Step();
    }

    /// <summary>
    /// Each read adds another raycastable to the bin, so a test that needs the same one twice has
    /// to keep it.
    /// </summary>
    private IRaycastable Bin => _group.Owner.Find("Bin")!.Add(new RaycastableObject());
    private InputCommand Interact => _mode.Binding.InteractCommand;

    public void Dispose() => _input.Dispose();

    [Fact]
    public void AGoodTakenIsPreviewedOnTheFirstFreePlaceAndSetDownThereReturnsToTheModeBefore()
    {
        _mode.Notify(null, _shelf.Sight);
        Interact.TriggerPerformed();
        Assert.Equal((true, GameModeType.EQUIPMENT, InputContextType.EQUIPMENT), (_mode.HasItem, _switcher.ActualGameMode, _input.Contexts.Context));
        // A preview sets the place's item type while HasItem stays false; that is how it differs
        // from a good set down.
        Assert.Equal((ItemType.SODA_1, false), (_group.DeliverAreas[0].ItemType, _group.DeliverAreas[0].HasItem));

        _mode.Notify(null, _group.DeliverAreas[1].Owner.Add(new RaycastableObject()));
        Interact.TriggerPerformed();
        // The second place is empty too, but the preview is on the first, so interacting here
        // leaves the good in the hand.
        Assert.False(_group.DeliverAreas[1].HasItem);
        _mode.Notify(null, _group.DeliverAreas[0].Owner.Add(new RaycastableObject()));
        Interact.TriggerPerformed();

        Assert.Equal(["took SODA_1 off the stock", "set down"], _heard);
        Assert.Equal((true, false, GameModeType.REPAIRING), (_group.DeliverAreas[0].HasItem, _mode.HasItem, _switcher.ActualGameMode));
    }

    [Fact]
    public void ACancelledGoodGoesBackWhereItCameFromBeforeAnyoneIsToldAndThePreviewGoes()
    {
        _mode.Notify(null, _shelf.Sight);
        Interact.TriggerPerformed();
        _mode.Binding.CancelCommand.TriggerPerformed();

        // The shelf has its good back before the cancel event is raised, so a listener already
        // finds it returned.
        Assert.Equal(["took SODA_1 off the stock", "shelf took SODA_1 back", "handed back SODA_1"], _heard);
        Assert.Equal((false, ItemType.NONE, GameModeType.REPAIRING), (_mode.HasItem, _group.DeliverAreas[0].ItemType, _switcher.ActualGameMode));
    }

    [Fact]
    public void AGoodThrownInTheBinIsDoneWithAtOnceAndASwitchAwayWhileCarryingHandsTheGoodBack()
    {
        _mode.Notify(null, _shelf.Sight);
        Interact.TriggerPerformed();
        _mode.Notify(null, Bin);
        Interact.TriggerPerformed();
        // The bin ends the carry without a "set down" or "handed back" note, which is why the
        // first taking stands alone in the list below.
        Assert.Equal((false, GameModeType.REPAIRING), (_mode.HasItem, _switcher.ActualGameMode));

        _mode.Notify(null, _shelf.Sight);
        Interact.TriggerPerformed();
        // Leaving the mode with full hands works like a cancel: the good goes back to the shelf
        // and the cancel event follows.
        _switcher.SwitchModeTo(GameModeType.BUILDING);
        Assert.Equal(["took SODA_1 off the stock", "took SODA_1 off the stock", "shelf took SODA_1 back", "handed back SODA_1"], _heard);
        Assert.Equal((false, false), (_mode.HasItem, _mode.IsEnable));
    }

    [Fact]
    public void AGoodTakenWhileNoOlderModeWasOnLeavesTheCarryModeOnWhenSetDown()
    {
        // With NONE as the mode before, there is nothing to return to, so the carry mode stays on
        // with empty hands, ready for the next good.
        _switcher.SwitchModeTo(GameModeType.NONE);
        _mode.Notify(null, _shelf.Sight);
        Interact.TriggerPerformed();
        _mode.Notify(null, Bin);
        Interact.TriggerPerformed();

        Assert.Equal((GameModeType.EQUIPMENT, true, false), (_switcher.ActualGameMode, _mode.IsEnable, _mode.HasItem));
    }

    [Fact]
    public void TheCafeOutlineFollowsTheHandsTheShelfWhileEmptyHandedAndTheBinWhileCarrying()
    {
        List<bool> shelf = [], bin = [];
        _shelf.Owner.Add(new Outline(shelf));
        // Kept in a variable, since the strategy must be given the same raycastable both times.
        var binSight = Bin;
        _group.Owner.Find("Bin")!.Add(new Outline(bin));
        var strategy = new CafeOutlineStrategy(_mode, new OutlineConfig());

        strategy.Select(_shelf.Sight);
        strategy.Select(binSight);
        _mode.Notify(null, _shelf.Sight);
        Interact.TriggerPerformed();
        strategy.Select(_shelf.Sight);
        strategy.Select(binSight);

        // The lists hold the ToggleDraw calls in order: the shelf is lit once and put out, and is
        // not lit again while the hands are full; the bin's last call lights it.
        Assert.Equal([true, false], shelf);
        Assert.Equal([false, true], bin);
        // Both sights count as ones the strategy handles, even though the hands decide which of
        // them is lit.
        Assert.True(strategy.IsEnable(binSight) && strategy.IsEnable(_shelf.Sight));
    }

    /// <summary>
    /// With 3 sodas, a taking off the stock gives 2 and the cancel 3 again. A soda not taken off it
    /// leaves 3, and handing it back makes 4. An empty stock stays at 0 and then has 1. The latte
    /// stays at 3 throughout.
    /// </summary>
    [Theory]
    [InlineData(ItemType.SODA_1, true, 3, 2)]
    [InlineData(ItemType.SODA_1, false, 3, 3)]
    [InlineData(ItemType.SODA_1, true, 0, 0)]
    [InlineData(ItemType.LATTE, true, 3, 3)]
    public void TheStockLosesAServingTakenOffItAndGetsBackOneHandedBackButTheCoffeesAreNeverStocked(
        ItemType good, bool fromStock, int stocked, int whileCarried)
    {
        var foods = Foods();
        // The cast needs ItemType and FoodEnum to give the same good the same number.
        foods.Add((FoodEnum)good, stocked);
        // The contract needs no variable: it hooks itself to the mode's events when it is built,
        // so it has to exist before the good is taken.
        _ = new FoodContract(_mode, foods);
        var shelf = Sight("Goods").Owner.Add(new Shelf(good == ItemType.LATTE ? Latte : Soda, _heard, fromStock));

        _mode.Notify(null, shelf.Sight);
        Interact.TriggerPerformed();
        // No record for a good counts as none in stock.
        var carried = (foods.Get((FoodEnum)good)?.Amount ?? 0);
        _mode.Binding.CancelCommand.TriggerPerformed();

        Assert.Equal((whileCarried, good == ItemType.LATTE ? stocked : whileCarried + 1), (carried, (foods.Get((FoodEnum)good)?.Amount ?? 0)));
    }

    [Fact]
    public void AnythingButACafeGoodTakenFromTheStockIsAnError()
    {
        _ = new FoodContract(_mode, Foods());
        var shelf = Sight("Machines").Owner.Add(new Shelf(Washer, _heard));
        _mode.Notify(null, shelf.Sight);

        // Listeners run inside the command, so the contract's exception comes straight out of
        // TriggerPerformed.
        Assert.Throws<ArgumentException>(Interact.TriggerPerformed);
    }

    [Fact]
    public void TheHandHoldsOneCopyOfEachKindTakenAndShowsOnlyTheLast()
    {
        var hand = _input.Stage.Root.AddChild("Hand");
        var tool = hand.Add(new EquipmentTool { Container = hand.AddChild("Grip") });
        // The tool has to know the mode before the first taking, or it would miss that good.
        tool.Init(_mode);
        var juices = Sight("Juices").Owner.Add(new Shelf(Juice, _heard));

        foreach (var shelf in new[] { _shelf, juices, _shelf })
        {
            _mode.Notify(null, shelf.Sight);
            Interact.TriggerPerformed();
            // Empties the hands, so that the next shelf can be taken from.
            _mode.Binding.CancelCommand.TriggerPerformed();
        }

        var copies = tool.Container.Children;
        Assert.Equal(2, copies.Count);
        // Soda's copy was made first and juice's second; the second soda switches its old copy on
        // again instead of adding a third, and the cancel does not switch it off.
        Assert.Equal([true, false], copies.Select(copy => copy.IsActiveSelf));
    }

    private static FoodHandler Foods()
    {
        DataAggregator records = new();
        // The unlock service reads the rank from these records, so the model is added before the
        // service is built on them.
        records.AddData(new RankModel());
        return new(new ContentUnlockService(new(records, new(MaxRank: 2, [new(1, 10)])), new([])));
    }

    private RaycastableObject Sight(string name) => _input.Stage.Root.AddChild(name).Add(new RaycastableObject());

    /// <summary>
    /// Never runs out, so one shelf can be taken from repeatedly. With fromStock false it hands
    /// over a good that must not be deducted from the stock.
    /// </summary>
    private sealed class Shelf(ItemConfig good, List<string> heard, bool fromStock = true) : Component, IGrapable, IRedodable<ItemConfig>
    {
        public bool HasItem => true;

        public IRaycastable Sight => Owner.Require<RaycastableObject>();

        public bool TryGrap(out int itemId, out bool isRemove)
        {
            (itemId, isRemove) = (good.Id, fromStock);
            return true;
        }

        public void Redo(ItemConfig value) => heard.Add($"shelf took {value.Type} back");
    }

    /// <summary>
    /// Notes the on and off calls alone; the outline's settings play no part in the tests.
    /// </summary>
    private sealed class Outline(List<bool> drawn) : Component, IOutlinable
    {
        public void ToggleDraw(bool isDrawing, OutlineConfig? config) => drawn.Add(isDrawing);

        public void UpdateDrawParameters(bool enabled, OutlineData? data)
        {
        }
    }

    private sealed class OtherMode(IRaycastProperty sight) : GameMode(sight, new NoPrompts())
    {
        public override GameModeType ModeType => GameModeType.REPAIRING;

        protected override void OnNotified(IRaycastable? raycastable)
        {
        }

        protected override bool Validate(IRaycastable raycastable) => false;
    }

    private sealed class NoPrompts : ICommandExpector
    {
        public event Action<bool, CommandGUIData>? OnExpectCommandEvent;

        public void ExpectCommand(bool isDraw, InputCommand command) => OnExpectCommandEvent?.Invoke(isDraw, command.GUIData);
    }

    private sealed class OneOrder : IOrderGenerator<CafeOrder>
    {
        /// <summary>
        /// Each order asks for one soda, whichever customer it is for.
        /// </summary>
        public CafeOrder GenerateOrder(IOrderOwner owner) => new(owner, new ReserveService(), [new CafeOrderData(FoodEnum.SODA_1)]);
    }
}
