/*
 * Drives a painting mode from the choice of a coat to its payment, and checks the wall's slots,
 * the wallet, the prompts, the notices and the sound after the steps. The constructor starts a
 * game with 100 coins, subscribes the two recording lists, builds a wall with two material slots
 * and registers the mode, which is not yet switched to. A test then sets a coat, switches to
 * RENOVATION, reports the wall through Notify and calls Press, in that order. xUnit makes a new
 * instance for each test, so money, lists and wall are not carried over.
 */
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;
using GameModeSwitcher = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeSwitcher;

namespace Tarnwick.Tests.Scenarios.Unreached;

/// <summary>
/// Nothing in play makes the renovation mode; here it is made and switched to, and a wall of the laundry is painted and
/// paid for through the game's own wallet, buttons and notices.
/// </summary>
public sealed class DecorPaintingTests : IDisposable
{
    private static readonly Material Sage = Material.Matte with { Color = Color.FromRgb(0x9CAF88) };

    private readonly Playtest.Playing.Player _player = new();
    private readonly List<string> _prompts = [];
    private readonly List<string> _notices = [];
    private readonly SceneObject _eye;
    private readonly PaintingMode _mode;
    private readonly SceneObject _wall;

    public DecorPaintingTests()
    {
        // The tests count from these 100 coins: a coat at 40 leaves 60, and one at 250 cannot be
        // paid for.
        _player.StartFrom(new() { Money = 100 });
        // Each entry is "show" or "hide" and the command's id, so the last entry tells whether
        // painting is on offer at that moment.
        _player.See<ICommandExpector>().OnExpectCommandEvent += (isDraw, data) => _prompts.Add($"{(isDraw ? "show" : "hide")} {data.Id}");
        _player.See<MiniNoticeWrapper>().OnShowNotificate += (term, _) => _notices.Add(term);
        var root = _player.World.Scenes.Active.Root;
        _eye = root.AddChild("Painter's eye", new(0f, 1.6f, 0f));
        _wall = root.AddChild("Back wall", new(0f, 1.5f, 2f));
        // Each block gets its own material slot: slot 0 keeps the builder's starting material,
        // which the tests read back as Matte, and slot 1 is Glossy. Two different slots let a test
        // see that one face was painted and the other left alone.
        var mesh = new MeshBuilder().Block(new(-2f, -1.5f, 0f), new(2f, 1.5f, 0.1f), Color.White)
            .Use(Material.Glossy).Block(new(-2f, -1.5f, 0.1f), new(2f, 1.5f, 0.2f), Color.White).Build();
        _wall.Add(new MeshView(mesh));
        _wall.Add(new WallPainter());
        _wall.Add(new RaycastableObject());

        var container = _player.See<Tarnwick.Engine.Injection.Container>();
        _mode = container.Create<PaintingMode>(
            new RaycastProperty(_eye, 3f, default), _player.See<ICommandExpector>(), container.Create<PaintingModeBinding>());
        // Nothing calls the handler after this, so no field keeps it; it is made for what it does
        // with the mode and the sound source.
        _ = new PaintingModeSoundHandler(_player.See<Source<SoundEnum>>(), _mode);
        // The switcher has to know the mode before a test asks it for RENOVATION.
        _player.See<GameModeSwitcher>().AddGamemode(_mode);
        _player.WaitFrames(1);
    }

    private IGameModeSwitcher Switcher => _player.See<IGameModeSwitcher>();
    /// <summary>
    /// Reads as 0 when the service has no entry for the coin.
    /// </summary>
    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;
    private string PaintId => _mode.Binding.PaintingCommand.GUIData.Id;
    private IRaycastable WallSight => _wall.Get<RaycastableObject>()!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AWallLookedAtIsPaintedForItsPriceOnceAndTheSweepingComesBackWhenTheModeGoes()
    {
        var cleaning = _player.See<CleaningMode>();
        var coat = Coat(40);
        _mode.SetMaterial(coat);
        Switcher.SwitchModeTo(GameModeType.RENOVATION);
        // One switch has three effects: the painting mode goes on, the cleaning mode goes off, and
        // the input context follows.
        Assert.Equal(
            (true, false, InputContextType.RENOVATION),
            (_mode.IsEnable, cleaning.IsEnable, _player.See<IInputContextHandler>().Context));
        Assert.Contains("show " + _mode.Binding.OpenDecorCommand.GUIData.Id, _prompts);

        // The sighting is handed to the mode directly, so the result does not hang on where the
        // player stands or looks.
        _mode.Notify(null, WallSight);
        Assert.Equal("show " + PaintId, _prompts[^1]);
        Press();

        // The eye looks along the wall's forward, so the near face, slot 0, takes the coat.
        var view = _wall.Get<MeshView>()!;
        Assert.Equal((Sage, Material.Glossy), (view.MaterialAt(0), view.MaterialAt(1)));
        Assert.Equal((60, 1), (Money, Heard(SoundEnum.ROLLER_PAINT)));

        // The wall already wears this coat, so a second look withdraws the prompt, and the press
        // that follows neither charges nor sounds: the figures stay at 60 and 1.
        _mode.Notify(null, WallSight);
        Assert.Equal("hide " + PaintId, _prompts[^1]);
        Press();
        Assert.Equal((60, 1), (Money, Heard(SoundEnum.ROLLER_PAINT)));

        // BUILDING is asked for, and it is the cleaning mode that comes back on.
        Switcher.SwitchModeTo(GameModeType.BUILDING);
        Assert.Equal((false, true), (_mode.IsEnable, cleaning.IsEnable));
    }

    [Fact]
    public void ACoatTheWalletCannotPayForLeavesTheWallAsItWasAndSaysSo()
    {
        _mode.SetMaterial(Coat(250));
        Switcher.SwitchModeTo(GameModeType.RENOVATION);
        _mode.Notify(null, WallSight);
        Press();

        Assert.Equal((Material.Matte, 100), (_wall.Get<MeshView>()!.MaterialAt(0), Money));
        // The whole list is compared, so a second notice would fail the test as surely as a
        // missing one.
        Assert.Equal(["loc_no_money"], _notices);
    }

    [Fact]
    public void APressInAnotherModePaintsNothingThoughTheWallWasLookedAtBefore()
    {
        _mode.SetMaterial(Coat(40));
        Switcher.SwitchModeTo(GameModeType.RENOVATION);
        _mode.Notify(null, WallSight);
        // The wall was reported while the mode was on and the press comes after the switch. A
        // target still acted on would show as a Sage slot 0 and 60 coins.
        Switcher.SwitchModeTo(GameModeType.REPAIRING);
        Press();

        Assert.Equal((Material.Matte, 100), (_wall.Get<MeshView>()!.MaterialAt(0), Money));
    }

    /// <summary>
    /// The coats differ only in price, so the price alone decides between a painted wall and a
    /// refusal.
    /// </summary>
    private static SurfaceMaterialConfig Coat(int price) =>
        new SurfaceMaterialConfig { Type = MaterialType.WALLS, Material = Sage, Price = Transaction.Coins(price) }.Validate();

    private void Press()
    {
        var input = _player.See<IInputController>();
        // Down and Up are sent a frame apart, so the button is held across a frame; two more
        // frames pass before the caller reads the outcome.
        input.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, InteractionButtonType.Down);
        _player.WaitFrames(1);
        input.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, InteractionButtonType.Up);
        _player.WaitFrames(2);
    }

    /// <summary>
    /// Finds the sound's clip in the table and counts how often that clip was played. Single throws
    /// if the sound has no entry or several. The count is a running total, so a silent second press
    /// still reads 1.
    /// </summary>
    private int Heard(SoundEnum sound)
    {
        var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
        return _player.Machine.Sound.Played.Count(played => played.Clip == clip);
    }
}
