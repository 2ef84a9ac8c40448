/*
 * Plays the renovation mode from choosing a covering to paying for it, and checks what the wall,
 * the floor, the card, the wallet and the prompts show afterwards. Begin starts the game with a
 * given sum, hooks up the recorders and stands the player before the back wall. A test then
 * switches the mode on, opens the menu, picks a covering and calls Sight before Roll, since Sight
 * tells the mode which surface is looked at. The prompts and notices gather in lists over the
 * whole test, so asserts read their last entries or their full content.
 */
using Tarnwick.Content.Scenery.Decor;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Unreached;

/// <summary>
/// The renovation mode with its menu and card, made as nothing in play makes them: the player opens the menu with its key,
/// picks a pattern and a colour, and rolls it onto the first room's own walls and floor.
/// </summary>
public sealed class DecorMenuTests : IDisposable
{
    // On the back wall of the first room, above its tiles, and clear of the clock and the vent.
    private static readonly Vector3 Standing = new(1.5f, 0f, 4.4f);
    /// <summary>
    /// Shares its x with the standing place and lies 2.45 beyond it, so the player faces the wall
    /// squarely.
    /// </summary>
    private static readonly Vector3 BackWall = new(1.5f, 2f, 6.85f);

    private readonly Playtest.Playing.Player _player = new();
    private readonly List<string> _notices = [];
    private readonly List<string> _prompts = [];

    public void Dispose() => _player.Dispose();

    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    /// <summary>
    /// The index counts from zero, so the menu's "Variant 2" is index 1. A pattern name that is
    /// missing or doubled throws.
    /// </summary>
    private static SurfaceMaterialConfig Variant(string pattern, int index) =>
        Coverings.Patterns.Single(each => each.Name == pattern).SurfaceMaterialConfigs[index];

    [Fact]
    public void APaperPickedInTheMenuGoesOnTheBackWallForItsPriceAndOnlyOnce()
    {
        var decor = Begin(money: 160);
        decor.SwitchOn();
        _player.Wait(0.3f);
        Assert.True(decor.Roller.IsShowed);
        Assert.Equal(Variant("Decor/emulsion", 0), decor.Mode.CurrentConfig);
        Assert.True(_player.Sees("Walls") && _player.Sees("40$"));

        decor.PressMenuKey();
        Assert.True(decor.Menu.IsShowed);
        _player.Click("Striped paper");
        _player.Click("Variant 2");
        Assert.True(_player.Sees("75$"));
        _player.Click("Take this one");
        _player.Wait(0.5f);
        Assert.Equal((false, Variant("Decor/stripes", 1)), (decor.Menu.IsShowed, decor.Mode.CurrentConfig));
        Assert.Same(Variant("Decor/stripes", 1).PreviewImage, decor.Roller.Sprite.Sprite);

        var wall = Assert.IsType<WallPainter>(decor.Sight());
        Assert.Equal("show " + decor.Mode.Binding.PaintingCommand.GUIData.Id, _prompts[^1]);
        decor.Roll();
        // The paper costs 75, which takes the 160 down to 85.
        Assert.Equal((Variant("Decor/stripes", 1).Material, 85), (wall.Renderer!.MaterialAt(0), Money));
        Assert.Equal(1, _player.Heard(SoundEnum.ROLLER_PAINT));

        // Rolling the same paper over itself is neither charged nor heard: the money stays at 85
        // and the sound count at one.
        decor.Sight();
        decor.Roll();
        Assert.Equal((85, 1), (Money, _player.Heard(SoundEnum.ROLLER_PAINT)));
        Assert.Empty(_notices);
    }

    [Fact]
    public void APaintTheWalletCannotCoverLeavesTheWallAsItWasAndSaysSoOnce()
    {
        var decor = Begin(money: 30);
        decor.SwitchOn();
        decor.PressMenuKey();
        _player.Click("Painted brick");
        _player.Click("Take this one");
        _player.Wait(0.5f);

        var wall = Assert.IsType<WallPainter>(decor.Sight());
        decor.Roll();
        _player.Wait(0.3f);

        Assert.Equal((Coverings.Plaster, 30), (wall.Renderer!.MaterialAt(0), Money));
        // The whole list is compared, so a notice repeated during the wait would fail as well.
        Assert.Equal(["loc_no_money"], _notices);
        Assert.True(_player.Sees("Not enough money for this paint."));
    }

    [Fact]
    public void EachTabOffersItsOwnKindAndAFloorCoveringGoesOnTheFloorAlone()
    {
        var decor = Begin(money: 200);
        decor.SwitchOn();
        decor.PressMenuKey();
        _player.Click("Floor");
        Assert.Equal(
            ["Decor/chequers", "Decor/boards"],
            decor.Menu.Slots.Where(slot => slot.Owner.IsActive).Select(slot => slot.Pattern!.Name));
        // Opening the tab already picks its first pattern, so four variants show before any click
        // on a pattern; the boards then bring it down to three.
        Assert.Equal(4, decor.Menu.Variants.Count(view => view.Owner.IsActive));
        _player.Click("Wooden boards");
        Assert.Equal(3, decor.Menu.Variants.Count(view => view.Owner.IsActive));
        _player.Click("Take this one");
        _player.Wait(0.5f);
        Assert.True(_player.Sees("Floor") && _player.Sees("95$"));

        // The player still faces the back wall from Begin. With a floor covering on the roller the
        // painting prompt is withdrawn, and rolling costs nothing.
        decor.Sight();
        Assert.Equal("hide " + decor.Mode.Binding.PaintingCommand.GUIData.Id, _prompts[^1]);
        decor.Roll();
        Assert.Equal(200, Money);

        _player.LookAt(new(0f, 0f, 5.5f));
        var floor = Assert.IsType<FloorPainter>(decor.Sight());
        decor.Roll();
        // The boards cost 95, so 200 becomes 105.
        Assert.Equal((Variant("Decor/boards", 0).Material, 105), (floor.Renderer!.Material, Money));
    }

    [Fact]
    public void TheMenuKeyOpensTheMenuOnlyWhilePaintingAndClosesWhatItOpened()
    {
        var decor = Begin(money: 100);
        var openId = decor.Mode.Binding.OpenDecorCommand.GUIData.Id;
        decor.PressMenuKey();
        Assert.False(decor.Menu.IsShowed);

        decor.SwitchOn();
        decor.PressMenuKey();
        Assert.Equal((true, true, 1), (decor.Menu.IsShowed, decor.MenuHandler.IsOpenedByPress, _player.Heard(SoundEnum.PAUSE_OPEN_CLOSE)));
        decor.PressMenuKey();
        Assert.Equal((false, false), (decor.Menu.IsShowed, decor.MenuHandler.IsOpenedByPress));
        // Closing the menu leaves its prompt on show, because painting goes on and the key would
        // open it again.
        Assert.Equal("show " + openId, _prompts.Last(prompt => prompt.EndsWith(openId, StringComparison.Ordinal)));

        // Leaving for another mode puts the card away, withdraws the prompt and makes the menu key
        // dead again.
        _player.See<IGameModeSwitcher>().SwitchModeTo(GameModeType.REPAIRING);
        _player.WaitFrames();
        Assert.False(decor.Roller.IsShowed);
        Assert.Equal("hide " + openId, _prompts.Last(prompt => prompt.EndsWith(openId, StringComparison.Ordinal)));
        decor.PressMenuKey();
        Assert.False(decor.Menu.IsShowed);

        // With the roller empty, the card shows its own picture and no price.
        decor.SwitchOn();
        decor.Mode.SetMaterial(null);
        _player.WaitFrames();
        Assert.Equal((true, false, false), (decor.Roller.DefaultPicture.IsActive, decor.Roller.PricePanel.IsActive, decor.Roller.Sprite.Owner.IsActive));
        Assert.True(_player.Sees("Decor"));
    }

    /// <summary>
    /// The recorders are attached after the start, when the game's services exist, and before the
    /// renovation mode is made, so its first prompts are caught too. The player is moved before
    /// being turned, because the direction to the wall depends on the standing place.
    /// </summary>
    private SampleDecor Begin(int money)
    {
        _player.StartFrom(new() { Money = money });
        _player.See<ICommandExpector>().OnExpectCommandEvent += (isDraw, data) => _prompts.Add($"{(isDraw ? "show" : "hide")} {data.Id}");
        _player.See<MiniNoticeWrapper>().OnShowNotificate += (term, _) => _notices.Add(term);
        var decor = new SampleDecor(_player);
        _player.See<TeleportHandler>().TeleportImmediate(Standing, Quaternion.Identity, _player.See<IPlayer>());
        _player.Wait(0.5f);
        _player.LookAt(BackWall);
        return decor;
    }
}
