using Tarnwick.Content.Balance;
using Tarnwick.Content.Screens.Decor;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Decor.Menu;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// The renovation mode with its two windows, which nothing in play makes: here they are made, given to the older switcher
/// and to the window system, and the surface under the crosshair is reported to the mode as the older layer's pump would.
/// </summary>
public sealed class SampleDecor
{
    private readonly Player _player;

    public SampleDecor(Player player)
    {
        _player = player;
        var container = player.See<Container>();
        Ray = container.Resolve<IRaycastProperty>(RaycastProperty.FirstPerson);
        Mode = container.Create<PaintingMode>(Ray, player.See<ICommandExpector>(), container.Create<PaintingModeBinding>());
        _ = new PaintingModeSoundHandler(player.See<Source<SoundEnum>>(), Mode);
        player.See<IOutlineHandler>().AddStrategy(new PaintingOutlineStrategy(Mode, Configs.OlderAvailable));
        player.See<GameModeSwitcher>().AddGamemode(Mode);
        MenuHandler = container.Create<DecorPopupHandler>(Mode);
        container.Bind(MenuHandler);
        container.Bind(new DecorSelectedHandler(Mode));

        var windows = (ViewportHandler)player.See<IViewportHandler>();
        var canvas = player.World.Scenes.Active.Root.GetInChildren<ViewportInstaller>()!.Owner;
        Roller = container.Instantiate(DecorScreens.Roller, canvas);
        Menu = container.Instantiate(DecorScreens.Menu, canvas);
        foreach (var window in new Window[] { Roller, Menu })
        {
            windows.Register(window);
            window.Init();
        }

        player.WaitFrames();
    }

    public IRaycastProperty Ray { get; }
    public PaintingMode Mode { get; }
    public DecorPopupHandler MenuHandler { get; }
    public DecorPopUp Menu { get; }
    public DecorSelectedPatternPopup Roller { get; }

    public void SwitchOn() => _player.See<IGameModeSwitcher>().SwitchModeTo(GameModeType.RENOVATION);

    /// <summary>The key of the menu, as a button of the HUD would press it.</summary>
    public void PressMenuKey()
    {
        _player.See<IInputController>().TriggerInteractionInput(InteractionType.Painting, InteractionSubtype.OpenDecor, InteractionButtonType.Down);
        _player.Wait(0.5f);
    }

    /// <summary>Tells the mode what the crosshair is on, and answers the object hit, if it can be painted.</summary>
    public IPaintable? Sight()
    {
        var input = _player.See<IInputController>();
        var target = input.Raycast(out var hit, Ray) ? hit.Target?.Get<RaycastableObject>() : null;
        Mode.Notify(target is null ? null : hit, target);
        return target?.Implements<IPaintable>();
    }

    /// <summary>Presses and lets go of the roller's button.</summary>
    public void Roll()
    {
        var input = _player.See<IInputController>();
        input.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, InteractionButtonType.Down);
        _player.WaitFrames();
        input.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, InteractionButtonType.Up);
        _player.WaitFrames(2);
    }
}
