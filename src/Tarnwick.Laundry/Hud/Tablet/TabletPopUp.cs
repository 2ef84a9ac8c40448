using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud.Tablet.Employees;
using Tarnwick.Laundry.Hud.Tablet.Shop;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Naming;

namespace Tarnwick.Laundry.Hud.Tablet;

/// <summary>
/// The laundry's management tablet: a column of tabs and one page at a time. The Tablet interaction opens it; its back button
/// closes it. The page shown last is shown again at the next opening, and the keys start on its tab.
/// </summary>
public sealed class TabletPopUp : Popup, ISingleWindow, IOpeningFocus
{
    private readonly SoundEnum _openCloseSound = SoundEnum.TABLET_OPENING_CLOSING;
    private readonly SoundEnum _buttonPressedSound = SoundEnum.TABLET_BUTTON_PRESS;
    private readonly List<TabletContent> _pages = [];

    private Container _container;
    private IInputController _inputController;
    private IViewportHandler _handler;
    private ISoundNode? _sourceNode;
    private bool _isWasOpened;
    private TabletContent? _firstOpeningTabletContent;
    private LaundryNameHandler? _nameHandler;

    public required Template<ButtonTablet> ButtonPrefab { get; init; }
    public required SceneObject ParentCreateButton { get; init; }
    public required SceneObject ParentDisplay { get; init; }

    /// <summary>Moved after the tabs and pages once they are made, so drawn above them.</summary>
    public IReadOnlyList<SceneObject> LockedContent { get; init; } = [];

    /// <summary>The page templates, in tab order. A staff page among them gets no tab and is not made.</summary>
    public required IReadOnlyList<Template> TabletContentTemplates { get; init; }

    /// <summary>
    /// Pages that are part of the tablet's own template, each with its own tab. They are set up as the made ones are, and
    /// their tabs follow the made ones.
    /// </summary>
    public IReadOnlyList<FixedTab> FixedTabs { get; init; } = [];

    /// <summary>Puts the tablet away and opens the naming of the laundry; nothing else leads there.</summary>
    public ButtonBehavior? NameButton { get; init; }

    public IReadOnlyList<TabletContent> Pages => _pages;

    public TabletContent? CurrentTabletContent { get; private set; }

    /// <summary>The tab of the page that shows, which the first opening makes the first page.</summary>
    public Selectable? OpeningFocus => (CurrentTabletContent ?? _firstOpeningTabletContent)?.ButtonTab?.Button.Button;

    [Inject]
    public void Construct(
        Container container, IInputController inputController, Source<SoundEnum> source, IViewportHandler handler,
        LaundryNameHandler nameHandler)
    {
        (_container, _inputController, _handler, _nameHandler) = (container, inputController, handler, nameHandler);
        _sourceNode = source.GetSoundNode(this);
    }

    public override void Init()
    {
        base.Init();
        _inputController.Subscribe(ActivateWindow, InteractionType.Tablet, InteractionSubtype.None, InteractionButtonType.Down);
        CreateContent();
        OnOpenStartedEvent += OpenStartWindowTab;
        NameButton?.Init(OpenNamePopup);
    }

    public override void Show()
    {
        base.Show();
        _inputController.DisableInputs();
        CurrentTabletContent?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        _inputController.EnableInputs();
    }

    public void ActivateWindow() => SetState(true);

    public void SetState(bool isOpen)
    {
        if (isOpen)
        {
            if (IsShowed || !_handler.CanBeShown(this))
                return;

            Show();
            PlaySound(_openCloseSound);
        }
        else if (IsShowed)
        {
            Hide();
            PlaySound(_openCloseSound);
        }
    }

    public void SwitchTabletContent(TabletContent activeTabletContent)
    {
        if (CurrentTabletContent is { } current && current != activeTabletContent)
        {
            current.HideImmediate();
            current.StopAllRoutines();
            current.CanvasGroup.Alpha = 0f;
            current.ButtonTab?.Selecting(false);
        }

        CurrentTabletContent = activeTabletContent;
        activeTabletContent.Owner.SiblingIndex = int.MaxValue;
        activeTabletContent.Show();
    }

    public void OpenNamePopup()
    {
        Hide();
        _nameHandler?.Open();
    }

    public void PlaySound(SoundEnum sound) => _sourceNode?.Play(sound);

    protected override void OnHidden() => CurrentTabletContent?.HideImmediate();

    protected override void OnDestroyed()
    {
        _inputController?.Unsubscribe(ActivateWindow);
        base.OnDestroyed();
    }

    private void CreateContent()
    {
        foreach (var template in TabletContentTemplates)
        {
            if (template.Sample.Get<EmployeeTabletWindow>() is not null)
                continue;

            var button = _container.Instantiate(ButtonPrefab, ParentCreateButton);
            SetUp(_container.Instantiate(template, ParentDisplay).Require<TabletContent>(), button);
        }

        // Bought goods fly to the warehouse's tab, on the first of the older shop pages only.
        if (_pages.OfType<WarehouseTabletWindow>().FirstOrDefault() is { } warehouse)
            _pages.OfType<ShopTabletWindow>().FirstOrDefault()?.Init(warehouse.ButtonTab!);

        _firstOpeningTabletContent = _pages.FirstOrDefault();
        foreach (var (page, tab) in FixedTabs)
        {
            tab.Owner.SiblingIndex = int.MaxValue;
            SetUp(page, tab);
        }

        foreach (var locked in LockedContent)
            locked.SiblingIndex = int.MaxValue;
    }

    private void SetUp(TabletContent page, ButtonTablet button)
    {
        page.HideImmediate();
        _pages.Add(page);
        page.Init(this, button, _sourceNode);
        button.Init(page, () =>
        {
            PlaySound(_buttonPressedSound);
            SwitchTabletContent(page);
        }, _sourceNode, isSelected: false);
        page.Init();
    }

    private void OpenStartWindowTab(IWindow window)
    {
        if (_isWasOpened || _firstOpeningTabletContent is not { } first)
            return;

        _isWasOpened = true;
        first.ShowImmediate();
        first.ButtonTab?.Selecting(true);
        CurrentTabletContent = first;
    }
}
