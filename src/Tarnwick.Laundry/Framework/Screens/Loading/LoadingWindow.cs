using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.SceneLoading;

namespace Tarnwick.Laundry.Framework.Screens.Loading;

/// <summary>A bare progress window for a scene that wants one of its own. It traces every step of the load.</summary>
public sealed class LoadingWindow : LoadProgressWindow
{
    protected override void OnProgressChanged(IWaitableProcess process)
    {
        Log.Info($"_progress {process.GetProgress()}");
        base.OnProgressChanged(process);
    }
}
