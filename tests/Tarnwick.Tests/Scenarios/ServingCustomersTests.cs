using Tarnwick.Content.Items;
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Tests.Scenarios;

/// <summary>
/// A laundry fitted out for a busy day, its customers wanting what the test says: the player serves them at the register
/// with the checkout, and watches them through their visits, across a restart and over whole days.
/// </summary>
public sealed class ServingCustomersTests : IDisposable
{
    private readonly Player _player = new();
    private readonly Queue<(WashingMachineType[] Programmes, ServiceEnum[] Services)> _wants = [];
    private readonly Dictionary<NPCClient, OrderStatus?> _statuses = [];
    private readonly Dictionary<NPCClient, Visit> _visits = [];

    public void Dispose() => _player.Dispose();

    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    [Fact]
    public void ThePlayerServesOneCustomerFullyOnePartlyAndRefusesAThirdAndSeesThemThroughTheirVisits()
    {
        _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });
        var scene = _player.World.Scenes.Active.Container;
        scene.Rebind<IWashingMachinesCountGenerator>(new OneMachine());
        scene.Rebind<IOrderGenerator<LaundryOrder>>(new Wanted(_wants));
        _wants.Enqueue(([COTTON], [ServiceEnum.POWDER, ServiceEnum.DRYER, ServiceEnum.IRONING_BOARD]));
        _wants.Enqueue(([WOOL], [ServiceEnum.BLEACH]));
        _wants.Enqueue(([COTTON], [ServiceEnum.BLEACH]));
        var powder = Stock(ItemType.POWDER);
        var jar = _player.World.Scenes.Active.Root.GetInChildren<TipContainerView>()!;
        var bounces = 0;
        jar.OnAddCashEvent += () => bounces++;
        Assert.Equal(("0$", false), (jar.ValueAmountLabel!.PlainText, jar.Coins!.IsActive));

        _player.TurnTheSign();
        var full = ServeTheHead(() =>
        {
            _player.Click("Synthetics", near: "Your washing machines");
            _player.Click("Cosy dryer", near: "Services to give");
            _player.Click("Plain ironing board", near: "Services to give");
            _player.Click("Washing powder", near: "Services to give");
            _player.Click("Confirm");
        });
        Assert.Equal(OrderStatus.COMFIRMED, StatusOf(full));

        // A wool wash in a washer that has no wool programme is half a service: it is charged, at half the machine's price.
        var partly = ServeTheHead(() =>
        {
            _player.Click("Synthetics", near: "Your washing machines");
            _player.Click("Bleach", near: "Services to give");
            _player.Click("Confirm");
        });
        Assert.Equal(OrderStatus.CONFIRMED_PARTIALLY, StatusOf(partly));

        var refused = ServeTheHead(() => _player.Click("Refuse"));

        // Services are paid at the checkout: powder 8, drying 12 and ironing 8, then bleach 9.
        Assert.Equal(500 + 8 + 12 + 8 + 9, Money);

        FollowAll(withinSeconds: 400f);
        Assert.Equal(
            ["Handle order", "Grab consumables", "Load washing machines",
                "Wait for all machines", "Release washing machines", "Load dryers", "Wait for all dryers", "Release dryers",
                "Handle ironing boards", "Leave Laundry"],
            _visits[full].Trees);
        Assert.Equal(
            ["Handle order", "Grab consumables", "Load washing machines",
                "Wait for all machines", "Release washing machines", "Leave Laundry"],
            _visits[partly].Trees);
        Assert.Equal(["Handle order", "Leave Laundry"], _visits[refused].Trees);
        Assert.Equal(powder - 1, Stock(ItemType.POWDER));
        Assert.True(_visits[full].HasSat);
        Assert.Equal(["washer", "dryer", "board"], _visits[full].Ran);
        Assert.Equal(["washer"], _visits[partly].Ran);

        // Each washer's coins: 12 for the full order, half of 12 for the partial one, nothing for the refusal.
        Assert.Equal(12 + 6, _player.World.Scenes.Active.Root.GetAllInChildren<WashingMachineView>().Sum(washer => washer.Device!.CoinAmount));

        // Only the fully served customer tips: three twentieths of its 40, with two hundredths more for the bench and one for the
        // chair, is 7.2, which the jar rounds to 7 and shows on its label with a bounce, and coins inside it. The player steps
        // out from behind the counter and takes it into the wallet, and the jar is empty again.
        // The next customer is at the counter by now; closing the checkout on it leaves the register too.
        Assert.Equal(("7$", 1, true), (jar.ValueAmountLabel.PlainText, bounces, jar.Coins.IsActive));
        _player.Press(Key.Escape);
        _player.WaitUntil("the player has left the register", () => _player.See<IGameModeProvider>().CurrentGameMode == GameMode.Normal);
        _player.WalkTo(BusyLaundry.Register + new Vector3(0.7f, 0f, 1.3f));
        _player.WalkTo(BusyLaundry.Register + new Vector3(-1.2f, 0f, 1.3f));
        _player.WalkTo(jar.InteractionPoint.Position with { Y = 0f });
        _player.InteractWith(jar.Owner.Position);
        Assert.Equal((500 + 37 + 7, "0$", false), (Money, jar.ValueAmountLabel.PlainText, jar.Coins.IsActive));
    }

    private void FollowAll(float withinSeconds) =>
        _player.WaitUntil("every customer served has gone", () => _visits.Values.All(visit => visit.IsOver), withinSeconds);

    [Fact]
    public void AGamepadAloneServesACustomer()
    {
        _player.PlaysWith = DeviceKind.Gamepad;
        _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });
        var scene = _player.World.Scenes.Active.Container;
        scene.Rebind<IWashingMachinesCountGenerator>(new OneMachine());
        scene.Rebind<IOrderGenerator<LaundryOrder>>(new Wanted(_wants));
        _wants.Enqueue(([COTTON], [ServiceEnum.BLEACH]));

        _player.TurnTheSign();
        var customer = ServeTheHead(() =>
        {
            _player.Choose("Synthetics", near: "Your washing machines", byGamepad: true);
            _player.Choose("Bleach", near: "Services to give", byGamepad: true);
            _player.Choose("Confirm", byGamepad: true);
        });

        Assert.Equal(OrderStatus.COMFIRMED, StatusOf(customer));
        Assert.Equal(500 + ConsumableItems.Bleach.Product.RevenueTransaction.GetCost(), Money);
    }

    [Fact]
    public void AMachineChosenWithTheMouseFliesDownIntoThePanelAndLandsThere()
    {
        _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });
        var scene = _player.World.Scenes.Active.Container;
        scene.Rebind<IWashingMachinesCountGenerator>(new OneMachine());
        scene.Rebind<IOrderGenerator<LaundryOrder>>(new Wanted(_wants));
        _wants.Enqueue(([COTTON], []));

        _player.TurnTheSign();
        var customer = ServeTheHead(() =>
        {
            var popup = _player.See<IViewportHandler>().GetWindow<CheckoutSelfServicePopup>()!;
            var slot = popup.MachinePanel.Elements[0];
            _player.PointAt("Synthetics", near: "Your washing machines");
            _player.Press(MouseButton.Left);

            // Between the stack and the panel, the picture is seen and the panel's icon is not yet.
            var flying = Assert.Single(popup.MachineAnimation!.Slots, each => each.Owner.IsActive);
            Assert.True(flying.Owner.Position.Y > slot.Owner.Position.Y, "The picture starts above the panel, at its stack.");
            Assert.False(slot.Icon.Owner.IsActive);

            _player.Wait(0.7f);
            Assert.DoesNotContain(popup.MachineAnimation.Slots, each => each.Owner.IsActive);
            Assert.True(slot.Icon.Owner.IsActive);
            Assert.Equal(1f, slot.Icon.Owner.LocalScale.X);
            Assert.Same(slot.ViewDTO!.Config.ItemView.Icon, slot.Icon.Sprite);
            _player.Click("Confirm");
        });

        Assert.Equal(OrderStatus.COMFIRMED, StatusOf(customer));
    }

    [Fact]
    public void AQueueStandsAgainWhereItStoodAfterARestart()
    {
        _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });
        _player.TurnTheSign();
        _player.WaitUntil("two customers queue", () => Queued().Count >= 2 && Queued().All(WaitsInTheQueue), 90f);

        // Each is saved with its queue once it has settled to wait there.
        _player.Wait(0.5f);
        var before = Queued().Select(client => client.DataStorage.TryGetData<int>("MachinesToReserve", out var wanted) ? wanted : 0).ToList();

        _player.Relaunch();
        _player.ContinueGame();
        _player.WaitUntil("the queue is back", () => Queued().Count == before.Count, 5f);

        var queue = Queued();
        var line = queue[0].CurrentQueue!;
        Assert.Equal(before, queue.Select(client => _player.See<IClientSessionDataHandler>().GetReservedMachines(client)));
        Assert.All(queue, client => Assert.True(
            Vector2.Distance(client.Owner.Position.XZ, line.GetQueuePoint(client, out _)!.Position.XZ) < 0.3f,
            $"A customer stands at {client.Owner.Position}, away from its place in the queue."));

        // The one at the head goes on to order, as if nothing had happened.
        var orders = _player.See<LaundryOrderProcessor>();
        _player.WaitUntil("the head of the queue orders", () => orders.GetOrder(queue[0]) is not null, 30f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void BusyDaysLeaveNobodyStuckAndNothingHeldAtNight(int seed)
    {
        // A cashier's fair judgement stands in for the player's: each order gets what the laundry can give.
        // Far enough from the next level that no level-up stops the clock.
        _player.StartFrom(new() { Level = 10, Edit = BusyLaundry.Edit });
        _player.See<Tarnwick.Laundry.Foundations.Randomness.IRandomService>().Initialize(seed);
        _player.TurnTheSign();
        var orders = _player.See<LaundryOrderProcessor>();
        var session = _player.See<IClientSessionDataHandler>();
        Dictionary<NPCClient, (float Since, string Tree)> seen = [];
        var longest = 0f;
        for (var day = 0; day < 2; day++)
        {
            _player.WaitUntil("the day is over", () =>
            {
                var now = Tarnwick.Engine.Frames.Time.Elapsed;
                foreach (var client in session.ActiveClients)
                {
                    if (orders.GetOrder(client) is { } order && orders.GetOrderStatus(order) == OrderStatus.PENDING)
                        _player.See<AutoOrderProcessor>().Process(order, _ => { });
                    var tree = client.Owner.Get<BehaviorTreeRunner>()?.Tree?.TreeName ?? "";
                    if (!seen.TryGetValue(client, out var last) || last.Tree != tree)
                        seen[client] = (now, tree);
                    else if (tree is not ("Wait in Queue" or "Handle order" or "Wait for all machines" or "Wait for all dryers"))
                        longest = MathF.Max(longest, now - last.Since);
                }

                return _player.See<Tarnwick.Laundry.Game.Days.Clock.IDayCirculHandler>().IsEnd;
            }, 600f);

            // Nobody spends long in one step of a visit that is not a wait for others.
            Assert.True(longest < 60f, $"A customer spent {longest} s on one step.");

            _player.UseTheCar();
            _player.StartNextDay();
            Assert.Empty(session.ActiveClients);
            Assert.Equal(0, session.ReservedMachinesSum);
            Assert.False(session.IsAnyClientWaiting());
            Assert.False(_player.See<IOrderProcessor>().HasAnyOrder());
            Assert.All(_player.World.Scenes.Active.Root.GetAllInChildren<IDeviceInteractive>(), device => Assert.False(device.IsReserved));
            Assert.All(_player.See<Tarnwick.Laundry.Orders.Queues.CashRegisterHandler>().GetAllQueues(), queue => Assert.Equal(0, queue.Count));
            _player.TurnTheSign();
        }
    }

    private List<NPCClient> Queued() =>
        [.. _player.See<IClientSessionDataHandler>().ClientsInQueues.Values.SelectMany(clients => clients)];

    private static bool WaitsInTheQueue(NPCClient client) =>
        client.Owner.Get<BehaviorTreeRunner>()?.Tree?.TreeName is "Wait in Queue" or "Handle order";

    private int Stock(ItemType type) => _player.See<ILaundrySessionDataHandler>().GetServiceAmount(type);

    private OrderStatus? StatusOf(NPCClient client) => _statuses[client];

    /// <summary>Waits for the next customer at the head of the queue, steps up to the register, and serves it.</summary>
    private NPCClient ServeTheHead(Action serve)
    {
        var orders = _player.See<LaundryOrderProcessor>();
        NPCClient? head = null;
        _player.WaitUntil("a customer waits to be served", () =>
            (head = _player.See<IClientSessionDataHandler>().ActiveClients.FirstOrDefault(client =>
                orders.GetOrder(client) is { } order && orders.GetOrderStatus(order) == OrderStatus.PENDING)) is not null, 120f);
        // Once behind the counter, the player stays there, and the checkout comes up for each customer in turn.
        if (_player.See<IGameModeProvider>().CurrentGameMode != GameMode.CashRegister)
        {
            var register = _player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
            _player.WalkTo(register.Owner.PointToWorld(new(-0.6f, 0f, -1.8f)));
            _player.InteractWith(register.Owner.PointToWorld(new(0f, 1f, 0f)));
        }

        _player.WaitToSee("Serve the customer");
        var order = orders.GetOrder(head!)!;
        _visits[head!] = head!.Owner.Add(new Visit { Orders = orders });
        serve();
        _statuses[head!] = orders.GetOrderStatus(order);
        _player.WaitUntil("the checkout closes", () => !_player.Sees("Serve the customer"));
        return head!;
    }

    /// <summary>Notes what one customer does from its order on, until it goes back to the pool.</summary>
    private sealed class Visit : Component
    {
        public required LaundryOrderProcessor Orders { get; init; }
        public List<string> Trees { get; } = [];
        public HashSet<string> Ran { get; } = [];
        public bool HasSat { get; private set; }
        public bool IsOver { get; private set; }

        protected override void OnStart() => Owner.Require<NPCClient>().OnDespawnEvent += () => IsOver = true;

        protected override void OnUpdate()
        {
            if (IsOver)
                return;

            if (Owner.Get<BehaviorTreeRunner>()?.Tree?.TreeName is { } tree && (Trees.Count == 0 || Trees[^1] != tree))
                Trees.Add(tree);
            HasSat |= Owner.Get<NPCAnimationPlayer>()?.Clips.Current?.Motion == PersonClips.SitDown;
            if (Orders.GetOrder(Owner.Require<NPCClient>()) is not { } order)
                return;

            foreach (var (type, name) in (ReadOnlySpan<(ItemType, string)>)[(ItemType.WASHING_MACHINE, "washer"), (ItemType.DRYER, "dryer"), (ItemType.IRONING_BOARD, "board")])
            {
                if (order.GetPath(type).Any(device => device is { IsReady: false }))
                    Ran.Add(name);
            }
        }
    }

    private sealed class OneMachine : IWashingMachinesCountGenerator
    {
        public int GenerateMachinesCount() => 1;
    }

    private sealed class Wanted(Queue<(WashingMachineType[] Programmes, ServiceEnum[] Services)> wants) : IOrderGenerator<LaundryOrder>
    {
        public LaundryOrder GenerateOrder(IOrderOwner owner)
        {
            var (programmes, services) = wants.TryDequeue(out var next) ? next : ([COTTON], []);
            return new(owner, new(), [new WashingMachineOrder(programmes)], services.Select(service => new ServiceOrder(service)));
        }
    }
}
