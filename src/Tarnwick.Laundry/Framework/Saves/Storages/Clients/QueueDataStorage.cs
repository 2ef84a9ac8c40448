using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

public sealed class QueueDataStorage(IJsonSaveLoadService files) : DataStorageBase<QueueData>(files, "QueueData"), ISessionBound
{
    public override void Save()
    {
        base.Save();
        Log.Warning($"SaveQueueClients: {Data.Clients.Count}");
    }

    public void ResetForNewSession() => UpdateData(CreateData());
}
