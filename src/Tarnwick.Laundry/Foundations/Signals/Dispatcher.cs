using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>Delivers queued signals once a frame in the order of their dispatch, those queued meanwhile included.</summary>
public sealed class Dispatcher : Component
{
    private static Queue<ISignalListener> NotProcessedSignals => PerWorld.Get<SignalQueue>();

    internal static void DispatchAsync(ISignalListener listener) => NotProcessedSignals.Enqueue(listener);

    protected override void OnUpdate()
    {
        while (NotProcessedSignals.TryDequeue(out var listener))
            listener.HandleNext();
    }

    private sealed class SignalQueue : Queue<ISignalListener>;
}
