/*
 * Ties a window to the loading handler's events: the start of a switch empties the image and shows
 * the window, each progress report fills it, and the end hides it. Construct subscribes and
 * OnDestroyed unsubscribes; subclasses add to the virtual steps and call the base.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Screens.Loading;

/// <summary>A window that is open for as long as a scene loads, and fills an image with the progress.</summary>
public abstract class LoadProgressWindow : Window
{
    private ILoadingHandler _loadingHandler;

    public required Image LoadingImage { get; init; }

    [Inject]
    public void Construct(ILoadingHandler loadingHandler)
    {
        _loadingHandler = loadingHandler;
        loadingHandler.OnProgressChangedEvent += OnProgressChanged;
        loadingHandler.OnStartedEvent += OnStartLoading;
        loadingHandler.OnCompletedEvent += OnCompleteLoading;
        // Injection leaves the window hidden, so that OnStartLoading is what first shows it.
        HideImmediate();
    }

    protected virtual void OnStartLoading()
    {
        LoadingImage.FillAmount = 0f;
        Show();
    }

    protected virtual void OnCompleteLoading()
    {
        FinishOpening();
        Hide();
    }

    protected override void OnDestroyed()
    {
        // The handler outlives a scene, so without this it would go on calling a window that is
        // destroyed.
        _loadingHandler.OnProgressChangedEvent -= OnProgressChanged;
        _loadingHandler.OnStartedEvent -= OnStartLoading;
        _loadingHandler.OnCompletedEvent -= OnCompleteLoading;
    }

    /// <summary>
    /// The fill follows the current process alone, so it can drop back when the switch moves on to
    /// the next one.
    /// </summary>
    protected virtual void OnProgressChanged(IWaitableProcess process) => LoadingImage.FillAmount = process.GetProgress();
}
