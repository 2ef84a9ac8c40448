/*
 * Puts a cafe counter into a running game and drives it from order to payment, through the coffee
 * machine, its popup, the shelves and the older carry mode. StandCounter has to run first in each
 * test, because it fills the view that the helpers and asserts read. A test then stocks goods,
 * gets a customer with a known order where it needs one, and alternates LookAt, which sets the
 * target, with Use, which acts on it. Stock, money and order status are read afresh from the
 * game's services, so each assert sees the state after the last action.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Counter;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Cafe;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Unreached;

/// <summary>
/// The cafe counter stood in the laundry and put to work, which nothing in play does: a customer orders, the player makes a
/// coffee at the machine, carries it in the older carry mode to the counter, and the card judges what lies there. The mode
/// is told what the player looks at, as the older look-at pump would tell it if it ever reported a sight.
/// </summary>
public sealed class CafeCounterTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<Operation> _income = [];
    private CafeView _cafe = null!;

    public CafeCounterTests()
    {
        _player.StartFrom(new() { Level = 1, Money = 100 });
        // Subscribed once the game has started, so the opening 100 is not among the recorded
        // operations and an empty list means that nothing was earned.
        _player.See<ILocalWalletHandler>().OnAddedEvent += _income.Add;
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A wallet with no entry for this kind of money counts as zero.
    /// </summary>
    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    private FoodHandler Stock => _player.See<FoodHandler>();

    private CafeOrderProcessor Orders => _player.See<CafeOrderProcessor>();

    private CafePopup Popup => _player.See<CafePopup>();

    /// <summary>
    /// Looked up at each use and cast, so a game that supplied another mode here would fail at
    /// once.
    /// </summary>
    private EquipmentMode Carry => (EquipmentMode)_player.See<IGameModeSwitcher>().GetGameMode(GameModeType.EQUIPMENT)!;

    [Fact]
    public void ACoffeeMadeAtTheMachineAndServedOnTheCounterIsPaidOnce()
    {
        StandCounter();
        Stock.Add(FoodEnum.AMERICANO, 2);
        var (customer, order) = CustomerWanting(FoodEnum.AMERICANO);
        Assert.True(_cafe.Group.DeliverAreas.All(area => area.Owner.IsActive));
        // An order for one good lights one slot on the card, unticked as long as nothing lies on
        // the counter.
        var slot = Assert.Single(_cafe.OrderPreview.Elements, each => each.Owner.IsActive);
        Assert.Equal((FoodEnum.AMERICANO, false), (slot.Food, slot.CheckBox.IsActiveSelf));
        Assert.Equal((CafeItems.Coffees[0].ItemView.Icon, "Americano"), (slot.Icon.Icon.Sprite, slot.Icon.Text.Text));

        // Reaching for the idle machine opens its popup, where nothing is chosen yet, and hands out nothing.
        var machine = _cafe.CoffeeMachineView;
        LookAt(machine);
        Use();
        Assert.False(Carry.HasItem);
        _player.WaitUntil("the coffee popup is open", () => Popup.IsShowed);
        Assert.Equal(CafeItems.Recipes.Length, Popup.Cells.Count);
        Assert.False(Popup.CookingButton.Button.Interactable);
        Assert.True(_player.Sees("Americano"));

        _player.Click("Americano");
        Assert.True(Popup.CookingButton.Button.Interactable);
        _player.Click("Make");
        _player.WaitUntil("the popup has closed", () => !Popup.IsShowed);
        // The pod is spent when making starts, not when the cup is taken: two were stocked and one
        // is left.
        Assert.Equal(1, Stock.Get(FoodEnum.AMERICANO)?.Amount);
        Assert.Equal((true, false), (machine.CookedCupSlot.IsActiveSelf, machine.InteractCollider.Enabled));

        // While it is made, the machine hands out nothing and opens nothing.
        _player.Wait(1f);
        Assert.InRange(machine.CookingBar.Value, 0.1f, 0.3f);
        // The machine is still the target from the LookAt above, so this use and the one after the
        // coffee is ready need no new look.
        Use();
        Assert.False(Carry.HasItem || Popup.IsShowed);

        _player.WaitUntil("the coffee is ready", () => machine.HasItem);
        Assert.True(machine.InteractCollider.Enabled);
        Use();
        Assert.True(Carry.HasItem);
        Assert.False(machine.CookedCupSlot.IsActiveSelf);
        var coffee = CafeItems.Coffees[0];
        var place = _cafe.Group.DeliverAreas[0];
        // Taking the cup already gives the first area its kind, before anything is set down there.
        Assert.Equal(ItemType.AMERICANO, place.ItemType);

        var before = Money;
        LookAt(place);
        Use();
        Assert.False(Carry.HasItem);
        Assert.Equal(OrderStatus.COMFIRMED, Orders.GetOrderStatus(order));
        // No frame passes after Use, so setting down, judging and paying all happen within that
        // one command. The pay is the product's revenue, added to the money read just before.
        Assert.Equal(before + coffee.Product.RevenueTransaction.GetCost(), Money);
        // A second payment would record a second income operation and fail here, even if the sum
        // above were right.
        Assert.Single(_income, operation => operation.Type == OperationType.INCOME);

        // The card and the counter are cleared; the customer's order stays until the customer lets it go.
        Assert.All(_cafe.OrderPreview.Elements, each => Assert.False(each.Owner.IsActive));
        Assert.All(_cafe.Group.DeliverAreas, area => Assert.False(area.HasItem));
        Assert.Same(order, Orders.GetOrder(customer));
    }

    [Fact]
    public void TheWrongGoodsOnTheCounterAreTurnedAwayWithoutPay()
    {
        StandCounter();
        Stock.Add(FoodEnum.SODA_1, 3);
        var (_, order) = CustomerWanting(FoodEnum.JUICE_1);
        var shelf = _cafe.Owner.Require<CafeShopStrategy>().Shelves[FoodEnum.SODA_1];
        // Gives the shelf's label time to show the three sodas just stocked.
        _player.WaitFrames(2);
        Assert.Equal("3", shelf.TextLabal!.Text);

        var before = Money;
        LookAt(shelf);
        Use();
        // Taking a soda lowers the stock from 3 to 2, and the label follows without a frame in
        // between.
        Assert.Equal(("2", 2), (shelf.TextLabal.Text, Stock.Get(FoodEnum.SODA_1)?.Amount));
        LookAt(_cafe.Group.DeliverAreas[0]);
        Use();

        // A soda laid down for an order of juice is rejected at once, and the counter is cleared
        // just as it is after a sale.
        Assert.Equal(OrderStatus.REJECTED, Orders.GetOrderStatus(order));
        Assert.Equal(before, Money);
        Assert.Empty(_income);
        Assert.All(_cafe.Group.DeliverAreas, area => Assert.False(area.HasItem));
    }

    [Fact]
    public void ACoffeeCarriedOffAndThenPutBackWaitsInTheMachineToBeTakenAgain()
    {
        StandCounter();
        Stock.Add(FoodEnum.ESPRESSO, 1);
        var machine = _cafe.CoffeeMachineView;
        // Starts the espresso through the handler, without the popup, which spends the only pod in
        // stock.
        _player.See<CoffeeMachineHandler>().CoffeeMachine.CookingFood(CafeItems.Recipes[1]);
        _player.WaitUntil("the espresso is ready", () => machine.HasItem);

        LookAt(machine);
        Use();
        Assert.Equal((true, false), (Carry.HasItem, machine.HasItem));
        // Cancelling hands the cup back to the machine instead of dropping it, so the machine has
        // an item again and shows its cup.
        Carry.Binding.CancelCommand.TriggerPerformed();

        Assert.Equal((false, true, true), (Carry.HasItem, machine.HasItem, machine.CookedCupSlot.IsActiveSelf));
        Assert.Contains("Redo", _player.Machine.Log.Infos);
        // The pod does not come back with the cup: the stock stays at 0, and what can be taken
        // again is the finished coffee.
        Assert.Equal(0, Stock.Get(FoodEnum.ESPRESSO)?.Amount);
        LookAt(machine);
        Use();
        Assert.True(Carry.HasItem);
        Assert.Equal(ItemType.ESPRESSO, _cafe.Group.DeliverAreas[0].ItemType);
    }

    [Fact]
    public void ThePopupOffersWhatThePodsInStockCanMakeAndOnlyAChoiceLetsItMakeAnything()
    {
        StandCounter();
        Stock.Add(FoodEnum.AMERICANO, 1);
        _player.See<CoffeeMachineHandler>().Open();
        _player.WaitUntil("the coffee popup is open", () => Popup.IsShowed);
        var (americano, espresso) = (Cell(FoodEnum.AMERICANO), Cell(FoodEnum.ESPRESSO));
        // With one americano pod and no espresso pod, only the espresso cell shows its group for
        // goods that cannot be made.
        Assert.Equal((false, true), (americano.NoAvailableGroup.IsActiveSelf, espresso.NoAvailableGroup.IsActiveSelf));
        Assert.Equal(("1", "0"), (americano.ValuseResource.Text, espresso.ValuseResource.Text));
        Assert.False(_player.CanClick("Espresso"));

        // A good that no coffee starts with changes no cell; pods for one make it available at once.
        Stock.Add(FoodEnum.SODA_1, 4);
        Assert.Equal(["1", "0"], new[] { americano, espresso }.Select(cell => cell.ValuseResource.Text));
        Stock.Add(FoodEnum.ESPRESSO, 2);
        Assert.Equal(("2", false), (espresso.ValuseResource.Text, espresso.NoAvailableGroup.IsActiveSelf));

        _player.Click("Espresso");
        Assert.Equal((true, true), (espresso.SelectedGroup.IsActiveSelf, Popup.CookingButton.Button.Interactable));
        // A second click on the chosen coffee takes the choice back, and the button that starts
        // the making goes dead with it.
        _player.Click("Espresso");
        Assert.Equal((false, false), (espresso.SelectedGroup.IsActiveSelf, Popup.CookingButton.Button.Interactable));

        // Closing forgets the choice, so the next opening has nothing to make either.
        _player.Click("Americano");
        Popup.OnClickClose();
        _player.WaitUntil("the popup has closed", () => !Popup.IsShowed);
        Assert.False(americano.Toggle.IsOn);
        _player.See<CoffeeMachineHandler>().Open();
        _player.WaitUntil("the coffee popup is open", () => Popup.IsShowed);
        Assert.False(Popup.CookingButton.Button.Interactable);
        // All this choosing, unchoosing and closing has queued nothing to be made.
        Assert.Equal(0, _player.See<CoffeeMachineHandler>().CoffeeMachine.QueueCooking);
    }

    /// <summary>
    /// Builds the counter in the active scene and wires it up: the shop gets its sounds and stock,
    /// the view gets the coffee machine's handler, and the carry mode gets the delivery areas it
    /// will fill. The frame at the end lets the new objects run once before a test touches them.
    /// </summary>
    private void StandCounter()
    {
        var scene = _player.World.Scenes.Active;
        _cafe = scene.Container.Instantiate(CafeCounter.Counter, scene.Root);
        _cafe.Owner.Position = new(0f, 0f, 3f);
        _cafe.Owner.Require<CafeShopStrategy>().Init(_player.See<Source<SoundEnum>>(), Stock);
        _cafe.Init(_player.See<CoffeeMachineHandler>());
        Carry.Init(_cafe.Group);
        _player.WaitFrames();
    }

    /// <summary>
    /// A cell is known by the first ingredient of its recipe; a cell without a recipe never
    /// matches, and two cells for one coffee would throw.
    /// </summary>
    private CoffeeCellView Cell(FoodEnum coffee) => Popup.Cells.Single(cell => cell.RecipeCoffee?.Ingredients[0].Ingredient == coffee);

    // Customers order at random from the goods on sale; those who want something else are sent away.
    private (Customer Customer, CafeOrder Order) CustomerWanting(params FoodEnum[] goods)
    {
        // The limit turns bad luck, or a good that is not on sale, into a clear failure instead of
        // an endless loop.
        for (var tries = 0; tries < 200; tries++)
        {
            var customer = new Customer(_player.World.Scenes.Active.Root.AddChild($"Customer {tries}"));
            var order = (CafeOrder)Orders.CreateOrder(customer);
            // The goods must match in number and order: an americano with a soda does not pass for
            // an americano alone.
            if (order.FoodsInOrder.Select(good => good.Food).SequenceEqual(goods))
                return (customer, order);

            // Released before the next try, so that unwanted orders do not stay open beside the
            // one the test is after.
            Orders.ReleaseOrder(customer);
        }

        throw new InvalidOperationException($"Nobody ordered {string.Join(", ", goods)}.");
    }

    // The player's older carry is told what the player looks at, and hears the use key.
    private void LookAt(Component target) => Carry.Notify(null, target.Owner.Require<RaycastableObject>());

    /// <summary>
    /// Triggers the command directly and waits for no frame, so a caller that needs later effects
    /// has to wait for them itself.
    /// </summary>
    private void Use() => Carry.Binding.InteractCommand.TriggerPerformed();

    private sealed class Customer(SceneObject transform) : IOrderOwner
    {
        public SceneObject Transform { get; } = transform;
    }
}
