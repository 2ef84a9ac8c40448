/*
 * Runs a scene switch as one routine: first the load by SceneLoader, then the start-up processes
 * of the new scene. Those come from the ISceneProcessWaiter that SceneProcessor hands in through
 * SetSceneProcessor when the new scene's installer creates it. A failed load skips the second part
 * but still reaches OnCompletedEvent.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Diagnostics;

namespace Tarnwick.Laundry.Framework.SceneLoading;

/// <summary>Switches scenes: loads the new one, then waits for its start-up processes one after another.</summary>
public sealed class LoadingHandler(SceneDirector scenes) : ILoadingHandler
{
    /// <summary>
    /// Limits only the wait for a waiter to register, not the processes that it then names.
    /// </summary>
    private const float WaiterTimeout = 10f;

    private readonly SceneLoader _sceneLoader = new(new(scenes));
    private ISceneProcessWaiter? _waiter;

    public event Action<IWaitableProcess>? OnProgressChangedEvent;
    public event Action? OnStartedEvent;
    public event Action? OnCompletedEvent;

    public bool IsLoading { get; private set; }

    public void SetSceneProcessor(ISceneProcessWaiter waiter) => _waiter = waiter;

    public void LoadScene(string sceneName, LoadMode mode = LoadMode.Single) => Switch(sceneName, mode).ForgetAcrossScenes();

    private async Routine Switch(string sceneName, LoadMode mode)
    {
        // Cleared before the load begins, because the new scene registers its own waiter during
        // it; clearing later could throw that one away.
        _waiter = null;
        IsLoading = true;
        OnStartedEvent?.Invoke();
        _sceneLoader.Load(sceneName, mode);
        await WaitFor(_sceneLoader.Process);
        if (!_sceneLoader.HasFailed)
            await WaitForSceneProcesses();
        IsLoading = false;
        OnCompletedEvent?.Invoke();
    }

    private async Routine WaitForSceneProcesses()
    {
        var deadline = Time.Elapsed + WaiterTimeout;
        while (_waiter is null && Time.Elapsed < deadline)
            await Wait.NextFrame();

        if (_waiter is null)
            this.LogWarning($"Timeout waiting with {new OperationCanceledException().Message}");

        // The waiter is asked again after each process, so one added meanwhile is waited for too.
        while (_waiter?.GetWaitingProcess() is { } process)
            await WaitFor(process);
    }

    private async Routine WaitFor(IWaitableProcess process)
    {
        while (!process.IsComplete)
        {
            OnProgressChangedEvent?.Invoke(process);
            await Wait.FixedStep();
        }
    }
}
