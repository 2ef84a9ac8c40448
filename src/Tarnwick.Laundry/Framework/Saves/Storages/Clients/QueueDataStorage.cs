using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

public sealed class QueueDataStorage(IJsonSaveLoadService files) : DataStorageBase<QueueData>(files, RecordFiles.Queue), ISessionBound
{
    public override void LoadData()
    {
        base.LoadData();
        if (PutRight(Data, KeepAside))
            Save();
    }

    /// <summary>
    /// Leaves out of a record just read the queues that would never be found, and puts right the waits saved under another
    /// register, each told first, while the record still holds it; true when anything was changed.
    /// </summary>
    public static bool PutRight(QueueData data, Action<string> tell)
    {
        var isLeftOut = LeaveOutMisfiled(data, tell);
        return PutStrayWaitsRight(data, tell) || isLeftOut;
    }

    public override void Save()
    {
        base.Save();
        Log.Warning($"SaveQueueClients: {Data.Clients.Count}");
    }

    public void ResetForNewSession() => UpdateData(CreateData());

    // A register finds its queue under its id, and the customers go to the register of the id that the queue holds: under any
    // other key, or holding another id, the queue would never be found again, and its customers would be lost without a word.
    private static bool LeaveOutMisfiled(QueueData data, Action<string> tell)
    {
        List<string> misfiled = [.. data.CashRegisters.Where(entry => !IsFiled(entry.Key, entry.Value)).Select(entry => entry.Key)];
        if (misfiled.Count == 0)
            return false;

        // Told while the file's record still holds them, so that the file is kept aside.
        foreach (var key in misfiled)
        {
            var held = data.CashRegisters[key]?.Guid;
            tell($"{DataFolder.LoadFailure}{Quoted.Of($"CashRegisters[{key}]")} is left out: it holds the queue of register {Quoted.Of(held)}, and a queue is found under its register's id only.");
        }

        foreach (var key in misfiled)
            data.CashRegisters.Remove(key);
        return true;
    }

    // A customer waits at the register whose queue holds it, and its wait is saved under that register's id; one saved under
    // another id was damaged, which the customer itself would never tell, so it is told here, and the wait put right.
    private static bool PutStrayWaitsRight(QueueData data, Action<string> tell)
    {
        var isPutRight = false;
        foreach (var (key, queue) in data.CashRegisters)
        {
            for (var i = 0; i < queue.Clients.Count; i++)
            {
                foreach (var wait in queue.Clients[i].Tasks.OfType<WaitInQueueClientTask>().Where(wait => wait.CashRegisterId != key))
                {
                    tell($"{DataFolder.LoadFailure}{Quoted.Of($"CashRegisters[{key}].Clients[{i}]")} waits at register {Quoted.Of(wait.CashRegisterId)} in the queue of register {Quoted.Of(key)}, where it is put back.");
                    wait.CashRegisterId = key;
                    isPutRight = true;
                }
            }
        }

        return isPutRight;
    }

    private static bool IsFiled(string key, CashRegisterQueueData? queue) => queue is not null && queue.Guid == key;
}
