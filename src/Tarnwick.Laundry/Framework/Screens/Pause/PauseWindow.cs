/*
 * Runs the pause menu: the viewport wrapper's pause event shows or hides the window, and its
 * buttons continue, open the settings, or leave. Continuing does not hide the window directly but
 * asks the wrapper to end the pause. Construct must have supplied the sound node before a wired
 * button is clicked or the window opens.
 */
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Screens.Pause;

public sealed class PauseWindow : Window, ISingleWindow, IPausingWindow
{
    [Inject] private readonly ISettingsHandler _settingsHandler;
    [Inject] private readonly IViewportWrapper _viewportWrapper;
    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly IPauseHandler _pauseHandler;
    [Inject] private readonly URLStorage _urls;
    [Inject] private readonly Lifetime _lifetime;

    private ISoundNode _sourceNode;

    public required ButtonBehavior ContinueButton { get; init; }
    public required ButtonBehavior SettingsButton { get; init; }
    public required ButtonBehavior ExitToMainMenuButton { get; init; }
    public required ButtonBehavior ExitButton { get; init; }
    public required ButtonBehavior StoreLinkButton { get; init; }
    public required ButtonBehavior ChatLinkButton { get; init; }

    public SoundEnum ButtonPressedSound { get; init; } = SoundEnum.PAUSE_BUTTON_PRESS;
    public SoundEnum OpenCloseSound { get; init; } = SoundEnum.PAUSE_OPEN_CLOSE;

    [Inject]
    public void Construct(Source<SoundEnum> source) => _sourceNode = source.GetSoundNode(this);

    public override void Init()
    {
        // Goes through the wrapper, so that the pause itself ends and not just the window.
        Wire(ContinueButton, _viewportWrapper.DisablePause);
        Wire(SettingsButton, OnClickSettings);
        Wire(ExitToMainMenuButton, OnClickMainMenu);
        Wire(ExitButton, OnClickExit);
        _urls.Attach(StoreLinkButton, ChatLinkButton);
        _viewportWrapper.OnPauseToggledEvent += OnPauseEvent;
    }

    // The back key only closes windows, and would leave the game frozen with no menu in sight.
    protected override void OnHidden()
    {
        // When the pause is already over there is nothing to end, and while another window is
        // active the pause stays on for it.
        if (_pauseHandler.IsPaused && _viewportHandler.ActiveWindowAmount == 0)
            _viewportWrapper.DisablePause();
    }

    /// <summary>
    /// Adds the press sound after the action, so an action that throws plays none. The two link
    /// buttons are attached by URLStorage instead and get no sound from here.
    /// </summary>
    private void Wire(ButtonBehavior button, Action action) => button.Init(() =>
    {
        action();
        _sourceNode.Play(ButtonPressedSound);
    });

    private void OnPauseEvent(bool isPause)
    {
        // A pause event that finds the window already shown closes it, even when isPause is true,
        // so a repeated event works as a toggle.
        if (!isPause || IsShowed)
        {
            FinishOpening();
            Hide();
            return;
        }

        Show();
        _sourceNode.Play(OpenCloseSound);
    }

    private void OnClickSettings() => _settingsHandler.OpenSettings();

    /// <summary>
    /// Only asks: the scene is loaded by the popup's OK button.
    /// </summary>
    private void OnClickMainMenu() => _viewportHandler.Show<PopUpConfirmExit>();

    private void OnClickExit()
    {
        _lifetime.Quit();
        Log.Info("Click quit");
    }
}
