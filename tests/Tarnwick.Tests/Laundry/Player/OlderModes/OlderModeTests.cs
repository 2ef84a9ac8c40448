/*
 * Runs the older repair, coin collecting and cleaning modes inside a started game, with its real
 * services and the first washing machine. The tests tell a mode by hand what is looked at through
 * Notify, switch with the older switcher, and hold the generic interaction button for a set time.
 * Results are read from prompts, money, durability and the sounds played. Repair and building come
 * registered with the game, while the collecting and cleaning modes are created in the tests that
 * need them.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Models.Litter;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.Raycasts;
using GameMode = Tarnwick.Laundry.Player.Modes.GameMode;
using GameModeSwitcher = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeSwitcher;
using GameModeType = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeType;
using IGameModeSwitcher = Tarnwick.Laundry.Player.OlderModes.Switching.IGameModeSwitcher;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

/// <summary>The older modes as the game composes them, told by hand what they look at, in the first room's washer.</summary>
public sealed class OlderModeTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly List<string> _prompts = [];

    public OlderModeTests()
    {
        _player.StartFrom(new() { Money = 1000 });
        // Subscribed after the start, so prompts sent while the game was starting are not in the
        // list. An entry reads "show" or "hide" and then the command's id.
        _player.See<ICommandExpector>().OnExpectCommandEvent += (isDraw, data) => _prompts.Add($"{(isDraw ? "show" : "hide")} {data.Id}");
    }

    private IGameModeSwitcher Switcher => _player.See<IGameModeSwitcher>();
    private WashingMachineView Washer =>
        _player.See<IItemHandler>().GetFirstOf<WashingMachineView>(ItemType.WASHING_MACHINE, _ => true)!;
    /// <summary>
    /// A missing balance counts as 0.
    /// </summary>
    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;
    private Container Container => _player.See<Container>();
    private RaycastProperty Sight => new(_player.See<IPlayer>().HandPoint, 3f, default);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheGameStartsInTheOlderBuildingModeWithRepairAndCashRegisterModesDisabledBesideTheLiveNormalMode()
    {
        Assert.Equal(GameModeType.BUILDING, Switcher.ActualGameMode);
        Assert.Equal(GameMode.Normal, _player.See<IGameModeProvider>().CurrentGameMode);
        Assert.IsType<BuildingMode>(Switcher.GetGameMode(GameModeType.BUILDING));
        // The null-conditional reads keep two cases apart: false is a mode that is registered but
        // disabled, null is a type with no mode registered.
        Assert.Equal(
            (false, false, null, null),
            (Switcher.GetGameMode(GameModeType.REPAIRING)?.IsEnable, Switcher.GetGameMode(GameModeType.CASH_REGISTER)?.IsEnable,
                Switcher.GetGameMode(GameModeType.CLEANING), Switcher.GetGameMode(GameModeType.COIN_COLLECT)));
    }

    [Fact]
    public void OnlyTheRepairModeShowsAMachinesStateAndHoldingMendsItStepByStepForCoinsToTheWrenchsClank()
    {
        var (washer, shown) = (Washer, new List<IStatusable?>());
        _player.See<IDeviceStatusHandler>().OnPreviewStatusEvent += shown.Add;
        var repair = Assert.IsType<RepairMode>(Switcher.GetGameMode(GameModeType.REPAIRING));
        var building = Switcher.GetGameMode(GameModeType.BUILDING)!;
        // Both looks come before the switch, so neither may name the washer. They account for the
        // two nulls in the list, and the washer enters it only with the look after the switch.
        repair.Notify(null, washer.Raycastable);
        ((IRaycastFollower)building).Notify(null, washer.Raycastable);

        Switcher.SwitchModeTo(GameModeType.REPAIRING);
        // Breaking by the full current value brings durability to zero, so the values checked
        // below are plain multiples of the repair step.
        washer.Device!.Break(washer.Device.DurabilityProperty.Value);
        repair.Notify(null, washer.Raycastable);
        Assert.Equal([null, null, washer], shown);
        Assert.Equal((true, InputContextType.REPAIRING), (repair.IsEnable, _player.See<IInputContextHandler>().Context));
        Assert.Equal("show " + RepairCommandId, _prompts[^1]);

        var (before, step) = (Money, _player.See<ItemRepairer>().Amount);
        // Long enough for two steps but not three. The wrench sounds three times, which fits one
        // clank at the press and one for each step.
        HoldGeneric(1.1f);
        Assert.Equal(2f * step, washer.Device.DurabilityProperty.Value);
        // The price of a step is rounded to whole coins before it is doubled. Rounding the sum of
        // two steps instead could differ by a coin.
        Assert.Equal(before - (2 * (int)MathF.Round(step * Configs.Prices.PriceRepairUnit.Price)), Money);
        Assert.Equal(3, Heard(SoundEnum.WRENC_REPAIR));

        // A second hold turns the wrench alone: the first one's steps ended when it was let go.
        HoldGeneric(0.6f);
        // Both figures are running totals: one more step makes 3, and two more clanks on top of
        // the earlier 3 make 5.
        Assert.Equal((3f * step, 5), (washer.Device.DurabilityProperty.Value, Heard(SoundEnum.WRENC_REPAIR)));

        var promptsBefore = _prompts.Count;
        Switcher.SwitchModeTo(GameModeType.BUILDING);
        // The same hold mended one step a moment ago. Now that repair is switched off, durability
        // and the clank count must stay as they were.
        HoldGeneric(0.6f);
        Assert.Equal((false, 3f * step, 5), (repair.IsEnable, washer.Device.DurabilityProperty.Value, Heard(SoundEnum.WRENC_REPAIR)));
        // Looks only at prompts added since the switch, and the hide may stand anywhere among
        // them.
        Assert.Contains("hide " + RepairCommandId, _prompts.Skip(promptsBefore));
    }

    [Fact]
    public void TheCoinCollectModePreviewsAMachinesCoinsOnlyWhileItIsTheOlderModeAndItsReceiverSoundsOnAndOff()
    {
        var washer = Washer;
        washer.Device!.AddCoin(Transaction.Coins(40));
        List<IMoneyCollectable?> shown = [];
        _player.See<IDisplayTextLabelHandler>().OnStartPreviewEvent += shown.Add;
        // A bare scene object stands in the player's sight, and listing the receiver among its
        // components is how the mode finds the coins to preview.
        var slot = _player.World.Scenes.Active.Root.AddChild("Coin slot sight").Add(new RaycastableObject { Components = [washer.ReceiverDevice] });
        var collect = Container.Create<CoinCollectMode>(Sight, _player.See<ICommandExpector>(), Container.Create<CoinCollectBinding>());
        List<string> work = [];
        collect.OnStartWorking += () => work.Add("start");
        collect.OnEndWorking += () => work.Add("end");
        // Init ties the handler to the game's coin collector, and it has to happen before the hold
        // for the sounds to be heard.
        new CollectorModeSoundHandler(_player.See<Source<SoundEnum>>(), collect).Init(_player.See<ICoinCollector>());

        // Told of the slot before it is the current mode, it previews null. The same look after
        // the switch previews the receiver.
        collect.Notify(null, slot);
        _player.See<GameModeSwitcher>().AddGamemode(collect);
        Switcher.SwitchModeTo(GameModeType.COIN_COLLECT);
        collect.Notify(null, slot);
        Assert.Equal([null, washer.ReceiverDevice], shown);
        Assert.Equal(InputContextType.COIN_COLLECT, _player.See<IInputContextHandler>().Context);
        Assert.Equal("show " + CollectCommandId, _prompts[^1]);

        // Drawing the coins out is the live cash cleaner's work: the older collector pays in what it gathered, which is nothing.
        var before = Money;
        HoldGeneric(0.1f);
        Assert.Equal(("start end", before, 40), (string.Join(" ", work), Money, washer.ReceiverDevice.Amount.GetCost()));
        Assert.Equal(
            (1, 1, 1, 0),
            (Heard(SoundEnum.COIN_RECEIVER_SUCKS_MONEY), Heard(SoundEnum.COIN_RECEIVER_ON), Heard(SoundEnum.COIN_RECEIVER_OFF),
                Heard(SoundEnum.COIN_RECEIVER_MONEY_TO_ACCOUNT)));
        // Single also demands that the suction clip was played exactly once. It must have been
        // stopped on release, not merely started.
        Assert.True(_player.Machine.Sound.Played.Single(played => played.Clip == Clip(SoundEnum.COIN_RECEIVER_SUCKS_MONEY)).IsStopped);
        Switcher.SwitchModeTo(GameModeType.BUILDING);
        Assert.Equal((false, "hide " + CollectCommandId), (collect.IsEnable, _prompts[^1]));
    }

    /// <summary>
    /// The speed rises steadily to its maximum and then stays there. With 100 to collect, speed 10
    /// and acceleration 50, solving 10t + 25t² = 100 gives 1.80998 s, below top speed. With 3000
    /// the rise from 10 to 500 takes 490 / 50 = 9.8 s and collects 255 × 9.8 = 2499; the other 501
    /// at 500 a second take 1.002 s, 10.802 s in all. Without acceleration the time is amount over
    /// speed, 100 / 10 = 10 s, and an amount of zero takes no time.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 50f, 500f, 0f)]
    [InlineData(100f, 10f, 0f, 500f, 10f)]
    [InlineData(100f, 10f, 50f, 500f, 1.80998f)]
    [InlineData(3000f, 10f, 50f, 500f, 10.802f)]
    public void ACollectionTakesTheTimeOfItsRiseInSpeedAndThenOfItsTopSpeed(
        float amount, float speed, float acceleration, float maxSpeed, float seconds) =>
        Assert.Equal(seconds, CoinCollectMode.FullCollectionTime(amount, speed, acceleration, maxSpeed), 0.001f);

    [Fact]
    public void TheCleaningModeListensOnItsOwnAndSweepsOnlyTheLitterItWasToldOf()
    {
        var litter = Container.Instantiate(LitterPieces.CrumpledPaper, _player.World.Scenes.Active.Root);
        // Uses the litter's own raycast target if it has one, and adds one otherwise.
        var sight = litter.Owner.Get<RaycastableObject>() ?? litter.Owner.Add(new RaycastableObject());
        var cleaning = Container.Create<CleaningMode>(Sight, _player.See<ICommandExpector>(), Container.Create<CleaningModeBinding>());
        var used = 0;
        cleaning.OnUsedEvent += _ => used++;
        // The mode is enabled from its creation. It is never added to the switcher, so the switch
        // to REPAIRING below leaves it on.
        Assert.True(cleaning.IsEnable);

        Switcher.SwitchModeTo(GameModeType.REPAIRING);
        // Nothing has been looked at yet, so this hold must clean nothing and raise no use.
        HoldGeneric(0.1f);
        Assert.Equal((true, 0, false), (cleaning.IsEnable, used, litter.IsCleaned));

        cleaning.Notify(null, sight);
        Assert.Equal("show " + CleanCommandId, _prompts[^1]);
        HoldGeneric(0.1f);
        // One hold gives one use, and the prompt goes away together with the litter.
        Assert.Equal((1, true, "hide " + CleanCommandId), (used, litter.IsCleaned, _prompts[^1]));
    }

    /// <summary>
    /// This and the two below create a fresh binding just to read its command's id, which relies on
    /// a command having the same id in every instance of its binding.
    /// </summary>
    private string RepairCommandId => Container.Create<RepairModeBinding>().RepairCommand.GUIData.Id;
    private string CollectCommandId => Container.Create<CoinCollectBinding>().CollectCommand.GUIData.Id;
    private string CleanCommandId => Container.Create<CleaningModeBinding>().CleaningCommand.GUIData.Id;

    /// <summary>
    /// Presses, lets the game run and releases. The two extra frames let the release take effect
    /// before the caller asserts.
    /// </summary>
    private void HoldGeneric(float seconds)
    {
        var input = _player.See<IInputController>();
        input.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, InteractionButtonType.Down);
        _player.Wait(seconds);
        input.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, InteractionButtonType.Up);
        _player.WaitFrames(2);
    }

    /// <summary>
    /// Counts from the start of the game and not since the last call, so expected numbers add up
    /// over a test.
    /// </summary>
    private int Heard(SoundEnum sound) => _player.Machine.Sound.Played.Count(played => played.Clip == Clip(sound));

    /// <summary>
    /// Throws if the table has no entry for the sound, or more than one.
    /// </summary>
    private static SoundClip Clip(SoundEnum sound) =>
        SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
}
