using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Tutorial.Popup;

/// <summary>
/// Shows one tutorial as pages to leaf through, and holds the game while it is open. Asked while the game stands still for
/// something else, it waits until the game runs again; of several such requests only the last one opens.
/// </summary>
public sealed class TutorialPopUp : Window, ISingleWindow, IPausingWindow
{
    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly ILoadingHandler _loadingHandler;
    private IPauseToggler _pauseToggler;
    private IPauseHandler _pauseHandler;
    private TutorialKit? _currentContent;
    private int _request;
    private bool _isWaiting;
    private UserAction _previousPage;
    private UserAction _nextPage;
    private bool _isOpen;

    public required PhraseLabel DescriptionLocalize { get; init; }
    public required ButtonBehavior ButtonLeft { get; init; }
    public required ButtonBehavior ButtonRigth { get; init; }
    public required ButtonBehavior ButtonClose { get; init; }
    public required HorizontalSelector HorizontalSelector { get; init; }

    /// <summary>What <see cref="TShow"/> opens.</summary>
    public TutorialKit? DebugcContent { get; init; }

    public TutorialKit? CurrentContent => _currentContent;

    /// <summary>True while a request waits for the game to run again.</summary>
    public bool IsWaiting => _isWaiting;

    // The loading screen runs on game time too: a pause there would never let it finish.
    private bool IsGameHeld => _pauseHandler.IsPaused || _loadingHandler.IsLoading;

    [Inject]
    public void Construct(IPauseToggler pauseToggler, IPauseHandler pauseHandler) =>
        (_pauseToggler, _pauseHandler) = (pauseToggler, pauseHandler);

    public override void Init()
    {
        ButtonLeft.Init(HorizontalSelector.Previous);
        ButtonRigth.Init(HorizontalSelector.Next);
        ButtonClose.Init(Hide);
        HorizontalSelector.ItemTextChanged += UpdateText;
        HorizontalSelector.ValueChanged += SetButtonActivity;
    }

    public void ShowTutorial(TutorialKit kit)
    {
        // Whatever waited before is dropped: only the last request counts.
        var request = ++_request;
        _isWaiting = IsGameHeld;
        if (!_isWaiting)
        {
            ApplyTutorial(kit);
            return;
        }

        Owner.SetActive(true);
        WaitAndApply(kit, request).Forget();
    }

    /// <summary>Closes the window and lets the game run again, unless another window still holds it.</summary>
    public override void Hide()
    {
        FinishOpening();
        base.Hide();
        if (!_isOpen)
            return;

        _isOpen = false;
        if (!_viewportHandler.IsPausedByAnother(this))
            _pauseToggler.ImmediateTogglePauseState(false);
    }

    public void UpdateText(Phrase term) => DescriptionLocalize.Phrase = term;

    public void SetButtonActivity(int index)
    {
        ButtonLeft.SetActive(index > 0);
        ButtonRigth.SetActive(index < HorizontalSelector.Items.Count - 1);
    }

    /// <summary>Waits while the game is paused, then opens the kit.</summary>
    public async Routine DelayedStart(TutorialKit kit)
    {
        while (_pauseHandler.IsPaused)
            await Wait.NextFrame();
        ShowTutorial(kit);
    }

    public void TShow()
    {
        if (DebugcContent is { } kit)
            ShowTutorial(kit);
    }

    public void THide() => Hide();

    public void TClearContent()
    {
        ClearPages();
        SetButtonActivity(HorizontalSelector.Index);
    }

    protected override void OnCreated()
    {
        _previousPage = new("Previous page", Gesture.Press, Key.LeftArrow, Key.A, GamepadButton.DpadLeft);
        _nextPage = new("Next page", Gesture.Press, Key.RightArrow, Key.D, GamepadButton.DpadRight);
        _previousPage.Performed += _ => Leaf(ButtonLeft);
        _nextPage.Performed += _ => Leaf(ButtonRigth);
    }

    // Only while the window is open and on top, so that the keys never turn pages of a window that is not being read.
    protected override void OnLateUpdate()
    {
        var isReading = IsShowed && CanvasGroup.Interactable;
        Switch(_previousPage, isReading);
        Switch(_nextPage, isReading);
    }

    protected override void OnDisabled()
    {
        _previousPage.Disable();
        _nextPage.Disable();
    }

    private static void Switch(UserAction action, bool isOn)
    {
        if (isOn)
            action.Enable();
        else
            action.Disable();
    }

    private static void Leaf(ButtonBehavior button)
    {
        if (button.IsActive)
            button.OnClicked();
    }

    private async Routine WaitAndApply(TutorialKit kit, int request)
    {
        while (IsGameHeld && request == _request)
            await Wait.NextFrame();

        if (request != _request)
            return;

        _isWaiting = false;
        ApplyTutorial(kit);
    }

    private void ApplyTutorial(TutorialKit kit)
    {
        ClearPages();
        _currentContent = kit;
        foreach (var hint in kit.Content)
            HorizontalSelector.Items.Add(new(hint.DescriptionTerm, hint.Icon));
        HorizontalSelector.SetUp();
        SetButtonActivity(HorizontalSelector.Index);

        // A closing that has only just begun still counts as open, and would swallow this opening.
        if (IsShowed && !_isOpen)
            HideImmediate();
        _isOpen = true;
        Show();
        _pauseToggler.ImmediateTogglePauseState(true);
    }

    private void ClearPages()
    {
        HorizontalSelector.Items.Clear();
        HorizontalSelector.SetUp();
        HorizontalSelector.Picture?.Enabled = false;
        DescriptionLocalize.Phrase = default;
        DescriptionLocalize.Label.Text = string.Empty;
    }
}
