using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using GameMode = Tarnwick.Laundry.Player.Modes.GameMode;

namespace Tarnwick.Laundry.Player.Tools.Selector;

/// <summary>
/// The ring of tools that stays open while the tool key is held. The pointer or the stick picks a sector, and letting go
/// switches the older layer to that sector's mode, with a click if that is a change. Nothing opens over it.
/// </summary>
public sealed class ToolsSelectorUI : Window, ISingleWindow
{
    private const float PowderPerKilogram = 20f;

    [Inject] private readonly UserInput _input;
    [Inject] private readonly IGameModeProvider _liveModes;
    [Inject] private readonly IInputContextHandler _contexts;
    [Inject] private readonly PlayerAttention _attention;

    private IGameModeSwitcher _modeSwitcher;
    private IGameModeContentConfig _contentConfig;
    private ViewportInputBinding _viewportInput;
    private IServiceHandler _serviceHandler;
    private IViewportHandler _handler;
    private ISoundNode _sourceNode;
    private SelectorObject? _highlighted;
    private bool _isShowing;
    private bool _isLetGo;

    /// <summary>The ring that holds the sectors.</summary>
    public required SceneObject ParentSelector { get; init; }

    public required Image CurrentToolImage { get; init; }

    public required SelectorObject[] Selectors { get; init; }

    public required Label NameCurrentTool { get; init; }

    public required PhraseLabel NameLocalizationText { get; init; }

    public required Label CountPowderTxt { get; init; }

    public SoundEnum SwitchSound { get; init; } = SoundEnum.TOOL_SWITCH;

    /// <summary>The mode that letting go would switch to.</summary>
    public GameModeType SelectedMode { get; private set; }

    // The tools work on the world, so the ring opens only while the world has the player's attention: not over another
    // window, nor while the game is paused. Placing, carrying or serving at the register, the hands are busy; and
    // switching the older layer there would let the player walk away from the register.
    private bool IsHandFree => _attention.IsOnWorld
        && _liveModes.CurrentGameMode is GameMode.Normal or GameMode.Repair or GameMode.CashCleaner;

    /// <summary>The stick of a gamepad points; the mouse points by coming onto a sector.</summary>
    private Vector2 Direction => _input.Gamepad.LeftStick;

    [Inject]
    public void Construct(
        IGameModeSwitcher modeSwitcher, IGameModeContentConfig contentConfig, IInputBinder inputBinder,
        IServiceHandler serviceHandler, Source<SoundEnum> source, IViewportHandler handler)
    {
        (_modeSwitcher, _contentConfig, _serviceHandler, _handler) = (modeSwitcher, contentConfig, serviceHandler, handler);
        _viewportInput = inputBinder.GetBindingInstance<ViewportInputBinding>();
        _sourceNode = source.GetSoundNode(this);
    }

    /// <summary>"0kg" without powder, else the stock in kilograms with two decimals.</summary>
    public static string PowderText(IEnumerable<ServiceAmountProperty> stock)
    {
        var amount = stock.LastOrDefault(static each => each.ServiceEnum == ServiceEnum.POWDER).Amount;
        return amount == 0 ? "0kg" : Figures.FixedNumber(amount / PowderPerKilogram, 2) + "kg";
    }

    public override void Init()
    {
        _viewportInput.OnPressed += OnPressed;
        _viewportInput.OnCanceled += OnCanceled;
        foreach (var selector in Selectors)
        {
            selector.OnSelectEvent += SetSelectedTool;
            selector.Init(_contentConfig);
        }

        SelectedMode = _modeSwitcher.ActualGameMode;
        DeselectAll();
        SetCentralSprite(SelectedMode);
        _modeSwitcher.OnGameModeSwitchedEvent += UpdateIconMode;
    }

    public override void Show()
    {
        base.Show();
        DeselectAll();
        SetCentralSprite(_modeSwitcher.ActualGameMode);
        CountPowderTxt.Text = PowderText(_serviceHandler.GetAll());
        _isShowing = true;
    }

    /// <summary>
    /// A sector whose tool is locked switches nothing. A ring let go of while it is still opening closes all the same: it
    /// must never stay open once the key is up.
    /// </summary>
    public override void Hide()
    {
        FinishOpening();
        base.Hide();
        if (Find(SelectedMode) is { IsLocked: true })
            SelectedMode = _modeSwitcher.ActualGameMode;

        if (SelectedMode != _modeSwitcher.ActualGameMode)
        {
            _modeSwitcher.SwitchModeTo(SelectedMode);
            if (_isShowing)
                _sourceNode.Play(SwitchSound);
        }

        (_isShowing, _isLetGo) = (false, false);
    }

    // The key is heard before the pointer, so the ring closes here, after the pointer and the stick of the same frame have
    // chosen their sector. A press can also be abandoned without a release, as when the bindings are reset.
    protected override void OnUpdate()
    {
        Point();
        if (_isShowing && (_isLetGo || _contexts.InputActions.System.SwitchTool.Value == Vector2.Zero))
            Hide();
    }

    protected override void OnDestroyed()
    {
        _viewportInput.OnPressed -= OnPressed;
        _viewportInput.OnCanceled -= OnCanceled;
        _modeSwitcher.OnGameModeSwitchedEvent -= UpdateIconMode;
    }

    private void OnPressed()
    {
        if (!_isShowing && _handler.CanBeShown(this) && IsHandFree)
            Show();
    }

    private void OnCanceled() => _isLetGo = _isShowing;

    private void Point()
    {
        if (Selectors.Length == 0 || Direction.Length() <= RadialChoice.DeadZone)
            return;

        Span<float> angles = stackalloc float[Selectors.Length];
        for (var i = 0; i < Selectors.Length; i++)
            angles[i] = Selectors[i].GetAngle(Owner);
        var pointed = Selectors[RadialChoice.Pick(RadialChoice.AngleOf(Direction), angles)];

        // Held on a sector, the stick would start its rise again every frame.
        if (pointed != _highlighted)
            SetSelectedTool(pointed);
    }

    private void SetSelectedTool(SelectorObject selector)
    {
        DeselectAll();
        Highlight(selector);
        NameLocalizationText.Phrase = NameOf(selector.GetTypeMode());
        SelectedMode = selector.GetTypeMode();
    }

    private void UpdateIconMode(GameModeType mode)
    {
        if (Find(mode) is { } selector)
            SetSelectedTool(selector);
    }

    // The layer starts in no mode at all, which the ring shows as the bare hand. The name follows the sector, since the
    // mode content holds no entry for that.
    private void SetCentralSprite(GameModeType mode)
    {
        if (Find(mode is GameModeType.NONE ? GameModeType.BUILDING : mode) is not { } selector)
            return;

        Highlight(selector);
        NameLocalizationText.Phrase = NameOf(selector.GetTypeMode());
    }

    private void Highlight(SelectorObject selector)
    {
        selector.SetSelecting(true);
        CurrentToolImage.Sprite = selector.GetSptireMode();
        _highlighted = selector;
    }

    private void DeselectAll()
    {
        foreach (var selector in Selectors)
            selector.SetSelecting(false);
        _highlighted = null;
    }

    private SelectorObject? Find(GameModeType mode) => Array.Find(Selectors, each => each.GetTypeMode() == mode);

    private Phrase NameOf(GameModeType mode) => _contentConfig.GetContent(mode).Name;
}
