using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Fixtures;
using GameModeType = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeType;
using IGameModeSwitcher = Tarnwick.Laundry.Player.OlderModes.Switching.IGameModeSwitcher;

namespace Tarnwick.Tests.Scenarios.Unreached;

/// <summary>
/// Nothing in play hands the older carry mode anything to look at, nor the cafe's places to it. Here a shelf of sodas, a
/// counter and the cafe's bin stand in the laundry; the game's own carry mode is handed them and told what is looked at,
/// and a soda is set down on the counter, one is thrown away and the one on the counter is taken back and put back.
/// </summary>
public sealed class CafeCarryTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly ItemConfig _soda = SampleCafe.Good(ItemType.SODA_1, size: 0.14f);
    private readonly List<string> _prompts = [];
    private readonly SampleLaundry _laundry;

    public CafeCarryTests()
    {
        var goods = new SampleGoods();
        _laundry = new(_player, goods) { Database = new([.. goods.Database.ItemConfigs, _soda]) };
    }

    private IGameModeSwitcher Switcher => _player.See<IGameModeSwitcher>();
    private FoodHandler Stock => _player.See<FoodHandler>();
    private int Sodas => Stock.Get(FoodEnum.SODA_1)?.Amount ?? 0;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ASodaIsSetDownOnTheCounterOneIsThrownAwayAndTheOneOnTheCounterIsTakenBackAndPutBack()
    {
        _laundry.Enter();
        _player.See<ICommandExpector>().OnExpectCommandEvent += (isDraw, data) => _prompts.Add($"{(isDraw ? "show" : "hide")} {data.Id}");
        Stock.Add(FoodEnum.SODA_1, 2);
        var mode = Assert.IsType<EquipmentMode>(Switcher.GetGameMode(GameModeType.EQUIPMENT));
        var counter = _player.See<Tarnwick.Engine.Injection.Container>().Instantiate(SampleCafe.Counter(areas: 3), _laundry.Root);
        counter.Position = new(1f, 0f, 3f);
        var group = counter.Require<DeliverGroup>();
        var shelf = counter.AddChild("Sodas", new(1.2f, 1f, 0f)).Add(new SodaShelf { Good = _soda, Stock = Stock });
        mode.Init(group);
        _player.See<CafeOrderProcessor>().CreateOrder(new SampleCustomer());
        _player.WaitFrames(2);
        Assert.True(group.DeliverAreas[0].Owner.IsActive);

        LookAt(mode, shelf.Owner);
        Assert.Equal("show " + mode.Binding.InteractCommand.GUIData.Id, _prompts[^2]);
        Use(mode);
        Assert.Equal(
            (1, GameModeType.EQUIPMENT, InputContextType.EQUIPMENT, ItemType.SODA_1),
            (Sodas, Switcher.ActualGameMode, _player.See<IInputContextHandler>().Context, group.DeliverAreas[0].ItemType));
        LookAt(mode, group.DeliverAreas[0].Owner);
        Use(mode);
        _player.Wait(ItemDeliverArea.PlaceSeconds);
        Assert.Equal((true, GameModeType.BUILDING), (group.DeliverAreas[0].HasItem, Switcher.ActualGameMode));

        LookAt(mode, shelf.Owner);
        Use(mode);
        Assert.Equal((0, ItemType.SODA_1), (Sodas, group.DeliverAreas[1].ItemType));
        LookAt(mode, counter.Find("Bin")!);
        Use(mode);
        Assert.Equal((false, ItemType.NONE, GameModeType.BUILDING), (mode.HasItem, group.DeliverAreas[1].ItemType, Switcher.ActualGameMode));

        LookAt(mode, group.DeliverAreas[0].Owner);
        Use(mode);
        Assert.Equal((false, ItemType.SODA_1, 0), (group.DeliverAreas[0].HasItem, group.DeliverAreas[0].ItemType, Sodas));
        _player.Press(MouseButton.Right);
        _player.WaitFrames(2);

        Assert.Equal((false, GameModeType.BUILDING, 1), (mode.HasItem, Switcher.ActualGameMode, Sodas));
        Assert.Equal([], group.GetAll());
        Assert.Equal(
            (3, 1, 1, 1),
            (Heard(SoundEnum.CAFE_TAKE_ITEM), Heard(SoundEnum.CAFE_PUT_ITEM), Heard(SoundEnum.CAFE_TRASH_REMOVE), Heard(SoundEnum.CAFE_CANCEL_GRAPPING)));
    }

    // The look-at pump never reports a target in play; the mode is told what the player looks at, as the pump would tell it.
    private static void LookAt(EquipmentMode mode, SceneObject target)
    {
        var sight = target.Get<RaycastableObject>() ?? target.Add(new RaycastableObject());
        mode.Notify(null, sight);
    }

    // The interact command has no key of its own in play; this is the press that its listener would pass on.
    private void Use(EquipmentMode mode)
    {
        mode.Binding.InteractCommand.TriggerPerformed();
        _player.WaitFrames(2);
    }

    private int Heard(SoundEnum sound)
    {
        var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
        return _player.Machine.Sound.Played.Count(played => played.Clip == clip);
    }

    /// <summary>A shelf of one good that hands out what the stock holds, as the cafe's shelves do.</summary>
    private sealed class SodaShelf : Component, IGrapable
    {
        public required ItemConfig Good { get; init; }
        public required FoodHandler Stock { get; init; }

        public bool HasItem => Stock.Get((FoodEnum)Good.Type) is { Amount: > 0 };

        public bool TryGrap(out int itemId, out bool isRemove)
        {
            (itemId, isRemove) = (Good.Id, true);
            return HasItem;
        }
    }
}
