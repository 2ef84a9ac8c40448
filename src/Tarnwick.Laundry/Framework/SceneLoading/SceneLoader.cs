/*
 * Load starts two routines side by side that steer each other through shared fields. WaitProgress
 * raises _progress step by step, and LoadScene waits for it to reach LoadFromProgress before it
 * asks the controller for the scene. The ramp then waits for _sceneIsLoaded or HasFailed.
 */
using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Framework.SceneLoading;

/// <summary>Loads a scene beside a progress ramp that keeps the loading screen up long enough to be read.</summary>
public sealed class SceneLoader(LoadingSceneController sceneController) : IWaitableProcess
{
    private const float MinDelay = 1f;

    // By then the loading screen has covered the old scene.
    private const float LoadFromProgress = 0.2f;

    private bool _sceneIsLoaded;
    private float _progress;

    public bool HasFailed { get; private set; }

    /// <summary>
    /// Both conditions count, since the ramp can reach 1 before the scene is loaded, and the scene
    /// can be loaded while the ramp is still climbing.
    /// </summary>
    public bool IsComplete => HasFailed || (_sceneIsLoaded && _progress >= 1f);

    public IWaitableProcess Process => this;

    public float GetProgress() => _progress;

    public void Load(string sceneName, LoadMode mode)
    {
        (_progress, _sceneIsLoaded, HasFailed) = (0f, false, false);
        Time.Scale = 1f;
        Routine.WhenAll(WaitProgress(), LoadScene(sceneName, mode)).ForgetAcrossScenes();
    }

    private async Routine WaitProgress()
    {
        for (var waited = 0f; waited <= MinDelay && !HasFailed; waited += Time.FixedDelta)
        {
            _progress = waited / MinDelay;
            await Wait.Seconds(Time.FixedDelta);
        }

        while (!_sceneIsLoaded && !HasFailed)
            await Wait.NextFrame();
        // After a failure the progress stays where it stopped; HasFailed alone completes the
        // process.
        if (_sceneIsLoaded)
            _progress = 1f;
    }

    private async Routine LoadScene(string sceneName, LoadMode mode)
    {
        await Wait.Until(() => _progress >= LoadFromProgress);
        var outcome = await sceneController.LoadAsync(sceneName, mode, OnSceneLoaded);
        HasFailed = outcome == ESingleSceneModeLoadAsyncState.LoadingAsyncFailed;
    }

    /// <summary>
    /// Called by the controller before LoadAsync returns its outcome.
    /// </summary>
    private void OnSceneLoaded() => _sceneIsLoaded = true;
}
