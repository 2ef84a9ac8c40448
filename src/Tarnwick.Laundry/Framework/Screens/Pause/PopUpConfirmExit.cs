/*
 * Asks before leaving for the main menu: OK loads its scene, and Cancel only hides the question.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Screens.Pause;

public sealed class PopUpConfirmExit : Window
{
    [Inject] private readonly ILoadingHandler _loadingHandler;

    public required ButtonBehavior ButtonOK { get; init; }
    public required ButtonBehavior ButtonCancel { get; init; }

    public override void Init()
    {
        ButtonOK.Init(OnClickOK);
        ButtonCancel.Init(OnClickCancel);
    }

    private void OnClickOK() => _loadingHandler.LoadScene(SceneNames.MainMenu);

    /// <summary>
    /// Neither the pause nor the scene is touched, so the player is back where the question was
    /// asked.
    /// </summary>
    private void OnClickCancel() => Hide();
}
