namespace Tarnwick.Laundry.Framework.SceneLoading;

/// <summary>The start-up work of one scene, which must finish before the player sees it.</summary>
public interface ISceneProcessWaiter
{
    void Add(IWaitableProcess process);

    bool HasUnfinished();

    /// <summary>The earliest added process that is not complete.</summary>
    IWaitableProcess? GetWaitingProcess();
}
