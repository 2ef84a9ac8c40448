/*
 * Runs the cafe quest inside a started game, once with a room that is open from the start and once
 * with a room still to be bought. The wrapper is created through the scene's container and given
 * the quest handler, after which orders are created and confirmed through the real order
 * processor. The test class registers itself for the quest messages, so it sees each order that
 * counts as well as the final state of the quest. An order served before the room is open must not
 * count.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Additional;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial.Additional;

/// <summary>The quest to serve cafe orders, started once its room is open and completed by the orders it asks for.</summary>
public sealed class QuestWrapperCafeOrdersTests : IDisposable, IQuestMessageHandler
{
    private static readonly QuestAsset ServeTheCafe = new()
    {
        Id = "serve_the_cafe",
        Nodes =
        [
            new()
            {
                // The node is completed by a message that carries the quest's id and this node's
                // id, so the asset has to use the wrapper's own constant.
                Id = QuestWrapperCafeOrders.ConditionNode,
                Condition = new OnMessage(1, new QuestMessagePattern("serve_the_cafe", QuestWrapperCafeOrders.ConditionNode)),
                Ends = QuestOutcome.Success,
            },
        ],
    };

    private readonly Tarnwick.Playtest.Playing.Player _player = new();
    /// <summary>
    /// The running number from each message, kept as text in the order received, so a double or
    /// missing count shows up.
    /// </summary>
    private readonly List<string> _counted = [];

    /// <summary>
    /// Null until the quest has been given, which is why the checks use Given?.State.
    /// </summary>
    private Quest? Given => _player.See<QuestSystem>().Journal.Quests.FirstOrDefault(quest => quest.Id == ServeTheCafe.Id);

    private TutorialQuestHandler Driver => _player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("start", true)] // Every laundry has the front room: the quest is given at once, with no page.
    [InlineData("left", false)] // The quest waits for the room, and comes with its page when the room is bought.
    public void TheQuestIsGivenWithItsRoomAndEndsWithTheThirdOrderServedEachCountedOnce(string room, bool isOpen)
    {
        // Level and money are set so that the left room can be bought later in the test.
        _player.StartFrom(new() { Level = 3, Money = 1000 });
        // Registered before any order is served, or the first count of the open room would be
        // missed.
        _player.See<QuestSystem>().Messages.Register(this, "Cafe", "AddSuccesfulClient");
        var target = new[] { RoomsForSale.Start, RoomsForSale.Left }.Single(each => each.RoomID == room);
        var wrapper = _player.World.Scenes.Active.Container.Instantiate(new Template<QuestWrapperCafeOrders>("Cafe quest", root =>
            root.Add(new QuestWrapperCafeOrders { Quest = ServeTheCafe, Tutorial = TutorialKits.Cassa, TargetRoom = target })));
        wrapper.Init(Driver);
        var orders = _player.See<CafeOrderProcessor>();
        Serve(orders);
        // With the room open this order is the first counted; with the room closed it is lost for
        // good and the count still starts at 1 afterwards.
        Assert.Equal(isOpen ? ["1"] : [], _counted);

        if (!isOpen)
        {
            _player.See<RoomExpandingHandler>().TryUnlock(room);
            _player.Wait(0.5f);
            Assert.Equal(QuestState.Active, Given?.State);
            Assert.Same(TutorialKits.Cassa, _player.See<TutorialPopUp>().CurrentContent);
        }

        var twice = Serve(orders);
        // Confirming the same order a second time must add nothing, so the count moves by one for
        // the pair of calls.
        orders.ConfirmOrder(twice, Tray(twice), _ => { });
        Assert.Equal(isOpen ? ["1", "2"] : ["1"], _counted);
        Serve(orders);
        // The closed room lost its first order and needs one more to reach three.
        if (!isOpen)
            Serve(orders);
        // In both cases this is a fourth order after the room opened, and it must neither add a
        // "4" nor disturb the finished quest.
        Serve(orders);
        _player.Wait(0.2f);

        Assert.Equal(QuestState.Success, Given?.State);
        Assert.Equal(["1", "2", "3"], _counted);
        Assert.Contains(ServeTheCafe.Id, Driver.Additional);
    }

    void IQuestMessageHandler.OnMessage(QuestMessage message) => _counted.Add(message.Values[0]);

    /// <summary>
    /// Creates an order and confirms it with exactly the foods it asks for, then returns it so that
    /// a caller can confirm it again.
    /// </summary>
    private static CafeOrder Serve(CafeOrderProcessor orders)
    {
        var order = (CafeOrder)orders.CreateOrder(new SampleCustomer());
        orders.ConfirmOrder(order, Tray(order), _ => { });
        return order;
    }

    private static FoodEnum[] Tray(CafeOrder order) => [.. order.FoodsInOrder.Select(good => good.Food)];
}
