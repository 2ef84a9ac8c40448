using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Tools.Selector;
using GameMode = Tarnwick.Laundry.Player.Modes.GameMode;

namespace Tarnwick.Laundry.Player.Input.Desktop;

/// <summary>
/// Takes the tool chosen on the selector in hand: once the selector has gone, it presses the HUD's button that shows that
/// tool, as the button's hot key would. So the choice shares the button's locks, and a sector shows the padlock that its
/// button shows. A button for the tool already in hand is not on the HUD, so choosing that tool presses nothing.
/// </summary>
/// <remarks>
/// The HUD's own keys change the tool without the older layer, so as the selector opens, that layer is first put on the
/// tool in hand: the ring then opens on it, and only a real change clicks and presses.
/// </remarks>
public sealed class ToolChoicePress : Component
{
    private static readonly PointerEvent Pointer = new(PointerKind.Keys);

    private readonly Press _press = new();

    [Inject] private readonly PlayerAttention _attention;
    [Inject] private readonly IGameModeProvider _liveModes;

    private IGameModeSwitcher _switcher;
    private IViewportHandler _viewport;
    private GameModeType? _chosen;
    private bool _isCatchingUp;

    public required ToolsSelectorUI Selector { get; init; }

    /// <summary>Shows beside the chosen tool's name while that tool is locked.</summary>
    public SceneObject? LockedHint { get; init; }

    private MobileButtonsSwitcherWidget? Buttons => _viewport.GetWindow<InGameWindow>()?.ButtonsSwitcherWidget;

    private GameModeType? ModeInHand => _liveModes.CurrentGameMode switch
    {
        GameMode.Normal => GameModeType.BUILDING,
        GameMode.Repair => GameModeType.REPAIRING,
        GameMode.CashCleaner => GameModeType.COIN_COLLECT,
        _ => null,
    };

    [Inject]
    public void Construct(IGameModeSwitcher switcher, IViewportHandler viewport)
    {
        (_switcher, _viewport) = (switcher, viewport);
        switcher.OnGameModeSwitchedEvent += OnSwitched;
        viewport.OnWindowHide += OnWindowHidden;
        Selector.OnOpenStartedEvent += CatchUpWithTheHand;
    }

    protected override void OnLateUpdate()
    {
        foreach (var sector in Selector.Selectors)
            sector.ShowLock(IsLocked(sector.ToolMode));
        LockedHint?.SetActive(IsLocked(Selector.SelectedMode));
    }

    protected override void OnDestroyed()
    {
        _switcher.OnGameModeSwitchedEvent -= OnSwitched;
        _viewport.OnWindowHide -= OnWindowHidden;
        Selector.OnOpenStartedEvent -= CatchUpWithTheHand;
    }

    private static ButtonFace? FaceOf(GameModeType mode, ActionFaces faces) => mode switch
    {
        GameModeType.BUILDING => faces.BareHands,
        GameModeType.REPAIRING => faces.Wrench,
        GameModeType.COIN_COLLECT => faces.CashCleaner,
        _ => null,
    };

    private void CatchUpWithTheHand(IWindow _)
    {
        if (ModeInHand is not { } mode || mode == _switcher.ActualGameMode)
            return;

        _isCatchingUp = true;
        _switcher.SwitchModeTo(mode);
        _isCatchingUp = false;
    }

    // Once the scene has been composed, only the selector switches the older layer besides this; it does so as it hides.
    private void OnSwitched(GameModeType mode)
    {
        if (Selector.Owner.IsActive && !_isCatchingUp)
            _chosen = mode;
    }

    // The buttons wait for the world's attention, which comes back only once no window is open.
    private void OnWindowHidden(IWindow window)
    {
        if (window != Selector || _chosen is not { } mode)
            return;

        _chosen = null;
        if (_attention.IsOnWorld && ButtonFor(mode) is { } button && button.Owner.Get<HotKey>() is { IsLive: true })
        {
            _press.Begin(button.Owner, Pointer);
            _press.End(button.Owner, Pointer);
        }
    }

    private bool IsLocked(GameModeType mode) => ButtonFor(mode)?.LockMark?.IsActiveSelf == true;

    private MobileButtonWidget? ButtonFor(GameModeType mode) =>
        Buttons is { } buttons && FaceOf(mode, buttons.Faces) is { } face ? buttons.ActionButtonShowing(face) : null;
}
