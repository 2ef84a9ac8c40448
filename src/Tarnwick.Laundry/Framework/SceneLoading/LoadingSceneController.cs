/*
 * Wraps SceneDirector's loads in two routines that LoadAsync chooses between by mode. The single
 * one refuses to overlap itself, holds the new scene back until it is ready to activate, and
 * reports states and percentages through the two events. The additive one only waits for the end
 * of the load and raises neither event. Both start the load through TryBeginLoad, which turns a
 * refused scene into null, and both call the completion callback only on success.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.SceneLoading;

public enum ESingleSceneModeLoadAsyncState
{
    /// <summary>Another load was under way, and goes on undisturbed.</summary>
    RequestLoadAsyncFailed,
    LoadingAsyncInProgress,
    LoadingAsyncFailed,
    LoadingAsyncComplete,
}

/// <summary>Drives the engine's scene loads, one at a time.</summary>
public sealed class LoadingSceneController(SceneDirector scenes)
{
    /// <summary>
    /// Set for the whole of a single load. The additive path neither reads nor sets it.
    /// </summary>
    private bool _isLoadingSingleSceneModeAsync;

    /// <summary>
    /// Gives 0 before the load begins, then the load's own progress at fixed steps, and 1 once the
    /// scene is done.
    /// </summary>
    public event Action<float>? OnSingleSceneModeLoadingAsyncPercentEvent;
    public event Action<ESingleSceneModeLoadAsyncState>? OnSingleSceneModeLoadingAsyncStateEvent;

    /// <summary>Gives the state in which the load ended.</summary>
    public Routine<ESingleSceneModeLoadAsyncState> LoadAsync(string sceneName, LoadMode mode, Action? onLoadingComplete) =>
        mode == LoadMode.Single
            ? LoadSingleSceneAsync(sceneName, onLoadingComplete)
            : LoadAdditiveSceneAsync(sceneName, onLoadingComplete);

    /// <summary>Blocks until the scene is open. It replaces the old one in either mode.</summary>
    public void LoadNonAsync(string sceneName, LoadMode mode) => scenes.LoadNow(sceneName);

    private async Routine<ESingleSceneModeLoadAsyncState> LoadSingleSceneAsync(string sceneName, Action? onComplete)
    {
        // Checked before the try block, so a refused request never reaches the finally that would
        // clear the flag of the running load.
        if (_isLoadingSingleSceneModeAsync)
        {
            Log.Warning(
                $"You're making an attempt to load a scene while another scene is trying to load. | Requested: {sceneName}");
            return Report(ESingleSceneModeLoadAsyncState.RequestLoadAsyncFailed);
        }

        _isLoadingSingleSceneModeAsync = true;
        try
        {
            Report(ESingleSceneModeLoadAsyncState.LoadingAsyncInProgress);
            OnSingleSceneModeLoadingAsyncPercentEvent?.Invoke(0f);
            // Returning from here still passes through the finally, so a scene that could not be
            // loaded does not block the next request.
            if (TryBeginLoad(sceneName) is not { } load)
                return Report(ESingleSceneModeLoadAsyncState.LoadingAsyncFailed);

            await Activate(load);
            OnSingleSceneModeLoadingAsyncPercentEvent?.Invoke(1f);
            // Listeners hear of the completion before the callback runs, and the routine hands its
            // result back only after both.
            var state = Report(ESingleSceneModeLoadAsyncState.LoadingAsyncComplete);
            onComplete?.Invoke();
            return state;
        }
        finally
        {
            _isLoadingSingleSceneModeAsync = false;
        }
    }

    private async Routine Activate(SceneLoad load)
    {
        // Activation is held back while the scene loads, so the old scene stays until the progress
        // reaches ReadyToActivate and the last value has been reported.
        load.AllowActivation = false;
        OnSingleSceneModeLoadingAsyncPercentEvent?.Invoke(load.Progress);
        while (load.Progress < SceneLoad.ReadyToActivate)
        {
            await Wait.FixedStep();
            OnSingleSceneModeLoadingAsyncPercentEvent?.Invoke(load.Progress);
        }

        // A slow frame holds several fixed steps, so the very next one may still belong to the old scene.
        load.AllowActivation = true;
        while (!load.IsDone)
            await Wait.FixedStep();
    }

    private async Routine<ESingleSceneModeLoadAsyncState> LoadAdditiveSceneAsync(string sceneName, Action? onComplete)
    {
        // The failure goes back only as the return value; no state event is raised for it.
        if (TryBeginLoad(sceneName) is not { } load)
            return ESingleSceneModeLoadAsyncState.LoadingAsyncFailed;

        await Wait.Until(() => load.IsDone);
        onComplete?.Invoke();
        return ESingleSceneModeLoadAsyncState.LoadingAsyncComplete;
    }

    private SceneLoad? TryBeginLoad(string sceneName)
    {
        // Only these two kinds of exception count as a refusal and become null. Another kind goes
        // on to the awaiting routine.
        try
        {
            return scenes.BeginLoad(sceneName);
        }
        catch (Exception refusal) when (refusal is ArgumentException or InvalidOperationException)
        {
            Log.Error($"Failed to load scene with exception: {refusal}");
            return null;
        }
    }

    private ESingleSceneModeLoadAsyncState Report(ESingleSceneModeLoadAsyncState state)
    {
        OnSingleSceneModeLoadingAsyncStateEvent?.Invoke(state);
        return state;
    }
}
