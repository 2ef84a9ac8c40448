/*
 * Keeps a scene's start-up processes in the order they were added and registers itself with the
 * loading handler on creation.
 */
namespace Tarnwick.Laundry.Framework.SceneLoading;

public sealed class SceneProcessor : ISceneProcessWaiter
{
    private readonly List<IWaitableProcess> _processes = [];

    public SceneProcessor(ILoadingHandler loadingHandler) => loadingHandler.SetSceneProcessor(this);

    public void Add(IWaitableProcess process)
    {
        // Adding the same process twice leaves one entry at its first place.
        if (!_processes.Contains(process))
            _processes.Add(process);
    }

    public bool HasUnfinished() => GetWaitingProcess() is not null;

    public IWaitableProcess? GetWaitingProcess() => _processes.Find(process => !process.IsComplete);
}
