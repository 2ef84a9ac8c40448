using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.SceneLoading;

namespace Tarnwick.Laundry.Foundations.Binding;

/// <summary>An installer with start-up work that the loading screen should wait for.</summary>
public abstract class ServiceInstaller : Installer
{
    private ISceneProcessWaiter _waiter;

    protected void WaitProcess(IWaitableProcess process) => _waiter.Add(process);

    [Inject]
    private void Construct(ISceneProcessWaiter waiter) => _waiter = waiter;
}
