using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Tools.Selector;

namespace Tarnwick.Laundry.Player.Input.Desktop;

/// <summary>
/// Takes the tool chosen on the selector in hand: once the selector has gone, it presses the HUD's button that shows that
/// tool, as the button's hot key would. So the choice shares the button's locks, and a sector shows the padlock that its
/// button shows. A button for the tool already in hand is not on the HUD, so choosing that tool presses nothing.
/// </summary>
public sealed class ToolChoicePress : Component
{
    private static readonly PointerEvent Pointer = new(PointerKind.Keys);

    private readonly Press _press = new();

    [Inject] private readonly PlayerAttention _attention;

    private IGameModeSwitcher _switcher;
    private IViewportHandler _viewport;
    private GameModeType? _chosen;

    public required ToolsSelectorUI Selector { get; init; }

    /// <summary>Shows beside the chosen tool's name while that tool is locked.</summary>
    public SceneObject? LockedHint { get; init; }

    private MobileButtonsSwitcherWidget? Buttons => _viewport.GetWindow<InGameWindow>()?.ButtonsSwitcherWidget;

    [Inject]
    public void Construct(IGameModeSwitcher switcher, IViewportHandler viewport)
    {
        (_switcher, _viewport) = (switcher, viewport);
        switcher.OnGameModeSwitchedEvent += OnSwitched;
        viewport.OnWindowHide += OnWindowHidden;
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
    }

    private static ButtonFace? FaceOf(GameModeType mode, ActionFaces faces) => mode switch
    {
        GameModeType.BUILDING => faces.BareHands,
        GameModeType.REPAIRING => faces.Wrench,
        GameModeType.COIN_COLLECT => faces.CashCleaner,
        _ => null,
    };

    // In play only the selector switches the older layer once the scene has been composed; it does so as it hides.
    private void OnSwitched(GameModeType mode)
    {
        if (Selector.Owner.IsActive)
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
