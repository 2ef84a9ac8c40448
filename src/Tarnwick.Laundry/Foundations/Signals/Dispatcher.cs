using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>Delivers queued signals once a frame in the order of their dispatch, those queued meanwhile included.</summary>
public sealed class Dispatcher : Component
{
    private static Queue<ISignalHandler> NotProcessedSignals => PerWorld.Get<Queue<ISignalHandler>>();

    internal static void DispatchAsync(ISignalHandler record) => NotProcessedSignals.Enqueue(record);

    internal static void DispatchSync(ISignalHandler record)
    {
        using (record)
            record.Execute();
    }

    protected override void OnUpdate()
    {
        while (NotProcessedSignals.TryDequeue(out var record))
            DispatchSync(record);
    }
}
