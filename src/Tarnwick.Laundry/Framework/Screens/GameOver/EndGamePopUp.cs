/*
 * Shows the end of a game with its buttons held back for a moment. Init wires the buttons and
 * hides their group; Show switches the input over and starts ShowButtons, which settles whether
 * the previous day is on offer before the group appears. Hiding the window raises OnHided, and
 * ResetPopUp then undoes both, so that the window can be shown again.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Framework.Windows.Transitions;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Framework.Screens.GameOver;

/// <summary>The three ways out of a lost game. No rule of the game opens it.</summary>
public sealed class EndGamePopUp : Window, ISingleWindow
{
    [Inject] private readonly ILoadingHandler _loadingHandler;
    [Inject] private readonly IInputContextHandler _inputContextHandler;
    [Inject] private readonly DataRestorer _dataRestorer;

    public required SceneObject GroupButtons { get; init; }
    public required ButtonBehavior NewGameButton { get; init; }
    public required ButtonBehavior BackDayButton { get; init; }
    public required ButtonBehavior MainMenuButton { get; init; }
    public required WindowTransition ScaleButtonTransition { get; init; }
    /// <summary>
    /// Seconds between the start of ShowButtons and the opening of the button group.
    /// </summary>
    public float AwaitShowButtons { get; init; } = 1f;

    public override void Init()
    {
        NewGameButton.Init(OnCLickStartNewGame);
        MainMenuButton.Init(OnClickExitInMenu);
        BackDayButton.Init(OnClickLoadPreviousDay);
        HideButtons();
        // The reset hangs on the hiding itself, so it runs whichever way the window is closed.
        OnHided += ResetPopUp;
    }

    public override void Show()
    {
        base.Show();
        Log.Info("GAME OVER!!!");
        StartRoutine(ShowButtons);
        // The SYSTEM action map is off while the window is open; ResetPopUp turns it on again.
        ActivityMapSystem(false);
        _inputContextHandler.SetContext(InputContextType.VIEWPORT);
    }

    private void OnCLickStartNewGame() => _loadingHandler.LoadScene(SceneNames.Gameplay);

    private void OnClickLoadPreviousDay() => _dataRestorer.LoadPreviousDay();

    private void OnClickExitInMenu() => _loadingHandler.LoadScene(SceneNames.MainMenu);

    private async Routine ShowButtons()
    {
        // Prepare runs before CanRestore is asked. Both come before the wait, while the group is
        // still scaled to zero, so the player does not see the button come or go.
        _dataRestorer.Prepare();
        BackDayButton.SetActive(_dataRestorer.CanRestore());
        await Wait.Seconds(AwaitShowButtons);
        await ScaleButtonTransition.OpenTransition();
    }

    /// <summary>
    /// Scaling to zero hides the group but leaves it active, and gives the transition its starting
    /// point.
    /// </summary>
    private void HideButtons() => GroupButtons.LocalScale = Vector3.Zero;

    private void ResetPopUp(IWindow window)
    {
        HideButtons();
        ActivityMapSystem(true);
    }

    private void ActivityMapSystem(bool active)
    {
        var systemMap = _inputContextHandler.GetInputActionMap(InputContextType.SYSTEM);
        // With no map for the context, neither call is made.
        if (active)
            systemMap?.Enable();
        else
            systemMap?.Disable();
    }
}
