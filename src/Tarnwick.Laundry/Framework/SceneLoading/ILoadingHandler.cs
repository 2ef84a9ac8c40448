namespace Tarnwick.Laundry.Framework.SceneLoading;

public enum LoadMode
{
    Single,

    /// <summary>Replaces the open scene too, but as soon as it can and without reporting on the way.</summary>
    Additive,
}

public interface ILoadingHandler
{
    /// <summary>Raised every fixed step of a switch, with the process that it is waiting for.</summary>
    event Action<IWaitableProcess>? OnProgressChangedEvent;

    event Action? OnStartedEvent;

    /// <summary>Ends every switch, also one whose scene could not be loaded.</summary>
    event Action? OnCompletedEvent;

    /// <summary>True from the start of a switch to its end.</summary>
    bool IsLoading { get; }

    void SetSceneProcessor(ISceneProcessWaiter waiter);

    /// <summary>Starts a switch and returns at once.</summary>
    void LoadScene(string sceneName, LoadMode mode = LoadMode.Single);
}
